namespace Marrowclatch.Game;

// Minute 20: the field is cleared, and two seconds later the run is won.
public sealed partial class Spawner
{
    const float FlashKillDamage = 999;
    const float CheerLength = 2;

    bool stop, addedInfestation;
    float deathDelay;

    public required Entity finishedRunText { get; init; }

    void EndRun()
    {
        if (!stop) Cheer();

        // The cheer goes on in the log for as long as the minute lasts, also under the damage report.
        Log.Info("You Survived! hooray!");
        deathDelay += Clock.FrameTime;
        if (deathDelay <= CheerLength || Stats.EndIsHeld) return;

        deathDelay = 0;
        Log.Guard("Error within first part of Run Completion!_", StopTheRun);
        Log.Guard("Error in Damage Report!_", Stats.instance.DamageReport);
        Log.Guard("Error adding Infestation Level at run end!_", AddInfestation);
    }

    void Cheer()
    {
        stop = finishedRunText.On = true;
        menuAccess.soundEffects.PlayOnce(Sounds.Get("victory"));
        ListEnemies();
        foreach (var enemy in currentenemies) enemy.health -= FlashKillDamage;
    }

    static void StopTheRun()
    {
        Clock.TimeScale = 0;
        Stats.instance.dead = true;
        Stats.GrantAchievements();
    }

    void AddInfestation()
    {
        if (addedInfestation) return;

        addedInfestation = true;
        ref var best = ref menuAccess.mapInfestationLevels[menuAccess.currentMaplevel - 1];
        if (best >= Menu.MaxInfectionLevel || best != menuAccess.infectionLevel) return;

        best++;
        menuAccess.SaveNow();
    }
}
