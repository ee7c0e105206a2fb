namespace Marrowclatch.Game;

/// <summary>The physics layers, and which of them meet.</summary>
public static class Layers
{
    /// <summary>Meets nothing.</summary>
    public const int None = 0;

    public const int Player = 1;
    public const int Enemy = 2;

    /// <summary>Whatever the player's side touches bugs with: weapons, bullets, passives and augments.</summary>
    public const int Weapon = 3;

    /// <summary>A weapon that also bounces off scenery.</summary>
    public const int Rebounding = 4;

    /// <summary>Whatever hurts the player and is not a bug.</summary>
    public const int Hazard = 5;

    public const int Pickup = 6;
    public const int PickupRadius = 7;
    public const int Scenery = 8;

    /// <summary>Places that notice the player, like tall grass and roofs.</summary>
    public const int Zone = 9;

    /// <summary>The centipede and Blub, who take no part in the crowd.</summary>
    public const int Giant = 13;

    /// <summary>The player in a dodge roll, who passes through bugs.</summary>
    public const int Rolling = 14;

    public static void SetUp()
    {
        var layers = Physics.Layers;
        layers.IgnoreAll();
        layers.Allow(Player, Enemy, Hazard, Pickup, Scenery, Zone);
        layers.Allow(Rolling, Pickup, Scenery, Zone);
        layers.Allow(Enemy, Weapon, Rebounding);
        layers.Allow(Giant, Player, Weapon);
        layers.MakeCrowd(Enemy);
        layers.Allow(Rebounding, Scenery);
        layers.Allow(Pickup, PickupRadius);
    }
}
