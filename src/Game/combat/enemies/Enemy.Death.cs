/*
 * Ends a bug's life once its health has run out. CheckDeath acts a single time per life, guarded
 * by dead: it clears the statuses, sets an elite's effect free, counts the kill and calls Kill,
 * which drops boss or common loot and switches the entity off. The splat comes last, and a pooled
 * bug that has left one skips it in later lives.
 */
namespace Marrowclatch.Game;

public sealed partial class Enemy
{
    const float GoopChance = 55, ShellChance = 2, ScarabChance = 0.25f;
    const int KillsPerBurger = 999;
    const string WarehouseKeeper = "Infected Aphid";

    /// <summary>A pooled bug leaves one splat over all its lives, which keeps their number in bounds.</summary>
    bool hasSplattered;

    void CheckDeath()
    {
        if (health > 0 || dead) return;

        dead = true;
        ClearStatuses();
        if (elite) ReleaseEliteEffect();
        charger = false;
        augmentAccess.kills++;
        hitcheck.UseParticle(myPos);
        hitcheck.Pops.Add(_spriteRenderer);
        menuAccess.soundSys_BugSquish.Request(kind.squishSounds);
        Kill();

        if (hasSplattered || menuAccess.disableBugSplat) return;

        hasSplattered = true;
        var splat = Bestiary.Splat.Spawn(myPos, Dice.Effects.Real()).Need<SpriteRenderer>();
        World.Find<BloodHandler>()?.bloodSprites.Add(splat);
    }

    void Kill()
    {
        if (boss) DropBossLoot();
        else DropLoot();

        statsAccess.Deaths();
        if (augmentAccess.enemiesIgniteOnDeath) augmentAccess.CallIgniteOnDeath(Entity);
        Entity.On = false;
    }

    void DropLoot()
    {
        var (scarab, goop, shell) = (Percent(), Percent(), Percent());
        // With reducedEXPgainMod at 0, a roll of 45 or more drops goop; at 0.2 the chance falls to
        // 44 and the bar rises to 56.
        if (goop >= 100 - GoopChance * (1 - menuAccess.roundModifiers.reducedEXPgainMod)) Spawner.instance.GrabGoop().Drop(myPos);
        if (shell >= 100 - ShellChance) Spawner.instance.GrabShell().Drop(myPos);
        if (scarab <= ScarabChance) Pickups.ScarabBeetle.Spawn(myPos);
        // The count is kept in statsAccess, across bugs; the 999th common kill passes this line
        // and starts it again from 0.
        if (++statsAccess.burgerKills < KillsPerBurger) return;

        Log.Info($"Borgir Spawned, very epic, number: {statsAccess.burgerKills}");
        statsAccess.burgerKills = 0;
        Pickups.Burger.Spawn(myPos);

        static float Percent() => Dice.Rules.Real(0, 100);
    }

    void DropBossLoot()
    {
        menuAccess.unlockedWarehouse |= kind.bossName == WarehouseKeeper;
        var place = Walls.instance.WithinReach(myPos);
        Pickups.BugBox.Spawn(place);
        var goop = Pickups.BossGoop.Spawn(place).Need<FloorCollectibles>();
        goop.GoopAmount = kind.goop;
        goop.StartValues();
    }
}
