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
