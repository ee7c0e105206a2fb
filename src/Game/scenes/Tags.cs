/*
 * Keeps the tag strings in one place, so that the code which sets a tag and the code which
 * searches for it use the same text. The scene builders and the pickup templates put them on
 * entities as they make them. The values follow no single pattern of capitals, so use the constant
 * instead of typing the text.
 */
namespace Marrowclatch.Game;

/// <summary>The tags by which objects find and recognise each other.</summary>
public static class Tags
{
    public const string AugmentControl = "AugmentControl";
    public const string Barn = "barn";
    public const string Beetle = "beetle";
    public const string Bird = "Bird";
    public const string Boss = "Boss";
    public const string BossGoop = "BossGoop";
    public const string Burger = "Burger";
    /// <summary>
    /// The pickup template of this name does not wear it: Pickups.BugBox lays its root down
    /// untagged.
    /// </summary>
    public const string BugBox = "BugBox";
    public const string BugNetSpawn = "BUGNET_SPAWN";
    public const string Bullet = "Bullet";
    public const string CameraHolder = "CameraHolder";
    /// <summary>
    /// Both the menu and the run put this on their canvas.
    /// </summary>
    public const string Canvas = "canvas";
    public const string CorruptEnemy = "CorruptEnemy";
    public const string Enemy = "Enemy";
    public const string EnemyBullet = "EnemyBullet";
    public const string FadeObject = "fadeObj";
    /// <summary>
    /// Does not cover all that yields goop: segment goop and the bug nets are untagged.
    /// </summary>
    public const string Goop = "Goop";
    public const string Gun = "Gun";
    public const string GunUI = "GunUI";
    /// <summary>
    /// Shared by the icons of all weapons and buffs, so a search by this tag meets many entities.
    /// </summary>
    public const string Icon = "Icon";
    public const string Infection = "Infection";
    public const string Joystick = "joystick";
    public const string Leg = "Leg";
    public const string Menu = "Menu";
    public const string MobileButton = "mobileButton";
    public const string NotificationText = "NotificationText";
    public const string Overlay = "overlay";
    public const string Parent = "parent";
    public const string PetTubeSpawn = "PETTUBE_SPAWN";
    public const string Player = "Player";
    public const string PlayerSpawn = "PlayerSpawn";
    /// <summary>
    /// Worn by the bulbs, not by the rope that carries the RopeLight component.
    /// </summary>
    public const string RopeLight = "RopeLight";
    public const string Shell = "Shell";
    public const string ShellBagSpawn = "SHELLBAG_SPAWN";
    public const string Stats = "Stats";
    public const string TileMap = "tilemap";
    public const string Timer = "Timer";
    public const string Transition = "transition";
    public const string Upgrade = "Upgrade";
    public const string Version = "version";
    public const string XPBar = "XPBAR";
}
