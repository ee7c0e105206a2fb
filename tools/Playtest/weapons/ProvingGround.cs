namespace Marrowclatch.Playtest;

/// <summary>A run on The Field without waves or a starting weapon, in which nobody dies: one trial for all weapons.</summary>
public sealed class ProvingGround : Component
{
    const float Undying = 1e6f;
    const int CrowdSize = 45;
    const float CrowdNearest = 4, CrowdFarthest = 10;
    const float RegroupTime = 4;
    const float FirstStepDelay = 0.2f;

    readonly List<Enemy> crowd = [];

    /// <summary>Starts the run from the main menu.</summary>
    public static ProvingGround Enter()
    {
        var menu = Menu.sharedMenuAccess;
        menu.dodgeRolled = true;
        Driver.EnterMap("The Field");
        menu.shownControlsMenu = true;
        Driver.Frames(2);
        Spawner.instance.FixedAmount = 0;
        World.Need<NestRuptureControl>().Enabled = false;
        foreach (var key in Enum.GetValues<WeaponKey>()) Upgrade.instance[key].owned = false;
        var ground = new Entity("Proving Ground").Add<ProvingGround>();
        ground.ClearField();
        return ground;
    }

    /// <summary>A beetle at an offset from the player. Unless it walks, only hits move it.</summary>
    public static Enemy AddBug(Vector2 offset, bool walks = false)
    {
        var bug = Spawner.instance.SpawnSingle(Bestiary.Kinds["bug_beetle"]);
        bug.RestartEnemy(Character.instance.Position + offset);
        bug.health = Undying;
        if (!walks) bug.speed = bug.originalSpeed = 0;
        return bug;
    }

    /// <summary>A crowd that keeps closing in: bugs are put back at random, so no cooldown falls in step with it.</summary>
    public void AddCrowd()
    {
        for (var i = 0; i < CrowdSize; i++) crowd.Add(AddBug(CrowdPlace(), walks: true));
        Repeat(Regroup, every: RegroupTime / CrowdSize);
        Run(TakeOneStep());
    }

    public void ClearField()
    {
        Cancel(Regroup);
        crowd.Clear();
        foreach (var bug in World.FindAll<Enemy>()) bug.Entity.On = false;
    }

    protected override void OnFrame()
    {
        Character.instance.health = Character.instance.maxHealth;
        for (var i = 0; i < crowd.Count; i++)
        {
            if (crowd[i].dead) crowd[i] = AddBug(CrowdPlace(), walks: true);
            else if (crowd[i].corrupted) MakeMortal(crowd[i]);
        }
    }

    /// <summary>The health that a converted bug spends counts as the wand's damage, so it gets a real beetle's.</summary>
    static void MakeMortal(Enemy bug)
    {
        bug.health = MathF.Min(bug.health, bug.kind.health);
        bug.damagePerCorruptHit = (int)MathF.Ceiling(bug.kind.health / 4f);
    }

    static Vector2 CrowdPlace() => Dice.Rules.Direction() * Dice.Rules.Real(CrowdNearest, CrowdFarthest);

    /// <summary>The arrow keys throw nothing until the player has moved.</summary>
    static IEnumerable<Wait> TakeOneStep()
    {
        yield return Wait.Seconds(FirstStepDelay);
        InputFeed.Set(Key.D, down: true);
        yield return Wait.Frame;
        InputFeed.Set(Key.D, down: false);
    }

    void Regroup() => Dice.Rules.Pick(crowd).rb2D.Teleport(Character.instance.Position + CrowdPlace());
}
