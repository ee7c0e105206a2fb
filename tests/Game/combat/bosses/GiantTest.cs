namespace Marrowclatch.Tests;

/// <summary>A run without waves, nests or a starting weapon, in which the player cannot die or level up.</summary>
public abstract class GiantTest : GameTest
{
    protected static Character Player => Character.instance;

    protected static float HealthLost => World.Need<Medic>().Healed;

    protected static void Enter(string map = "The Field")
    {
        StartRun(map);
        Spawner.instance.FixedAmount = 0;
        World.Need<NestRuptureControl>().Enabled = false;
        foreach (var key in Enum.GetValues<WeaponKey>()) Upgrade.instance[key].owned = false;
        foreach (var bug in World.FindAll<Enemy>()) bug.Entity.On = false;
        Player.xpMaxCap = float.MaxValue;
        Player.Entity.Add<Medic>();
    }

    /// <summary>Plays into the minute whose mini-boss it is, on the first map that has it among its mini-bosses.</summary>
    protected static T Meet<T>(Template giant) where T : Component
    {
        var map = Enumerable.Range(1, Menu.MapNames.Length).First(map => EnemyDecider.Of(map).minibosses.Contains(giant));
        Enter(Menu.MapNames[map - 1]);
        UITimer.instance.Timer = 60 * EnemyDecider.BossMinutes[Array.IndexOf(EnemyDecider.Of(map).minibosses, giant)];
        Frames(2);
        return World.Need<T>();
    }

    protected static void PutPlayerAt(Vector2 place) => Player.Need<Body>().Teleport(place);

    sealed class Medic : Component
    {
        public float Healed { get; private set; }

        protected override void OnFrame()
        {
            Healed += Player.maxHealth - Player.health;
            Player.health = Player.maxHealth;
        }
    }
}
