/*
 * Stats.OnFrame polls DeathSequence, which acts on the first frame that finds the health at zero
 * or less and no open screen holding the end. It stops the clock, sets dead so that later frames
 * return at once, and starts FadeAndFall. That coroutine goes on frame by frame and ends by
 * opening the report.
 */
namespace Marrowclatch.Game;

// The player's death, on real time: the world greys and darkens, the player falls, and the report follows.
public sealed partial class Stats
{
    const float GreyingRate = 95, Grey = -70;
    const float DarkeningRate = 1.35f, Darkest = 0.7f;
    const float FallenAt = 0.95f;
    const float DeathSoundVolume = 2;
    const float WaitBeforeReport = 0.75f;

    static readonly Template prefabDarkBackground = new("Dark Background", root => root.Add(new SpriteRenderer
    {
        Sprite = Atlas.Blank,
        Size = 3 * DrawList.ViewSize,
        Layer = DrawLayer.Overlay,
        Order = 3,
        Color = Color.Clear,
    }));

    void DeathSequence()
    {
        if (dead || scriptAccess.health > 0 || EndIsHeld) return;

        (Clock.TimeScale, dead) = (0, true);
        menuAccess.totalDeathNumber++;
        scriptAccess.KillRagePassive();
        scriptAccess.HideGun();

        var spawnedBackground = prefabDarkBackground.Spawn(scriptAccess.Position).Need<SpriteRenderer>();
        // The player goes one order above the backdrop in its layer, so that the darkness does not
        // cover the body.
        var body = scriptAccess.spriteRenderer;
        (body.Layer, body.Order) = (spawnedBackground.Layer, spawnedBackground.Order + 1);
        Run(FadeAndFall(spawnedBackground));
    }

    IEnumerable<Wait> FadeAndFall(SpriteRenderer backdrop)
    {
        // From 0 the saturation takes 70 / 95, about 0.74 s, and the backdrop 0.7 / 1.35, about
        // 0.52 s, so the dark is full before the loop ends.
        while (Display.Saturation > Grey)
        {
            Clock.TimeScale = 0;
            Display.Saturation = Display.Saturation.Toward(Grey, GreyingRate * Clock.RealFrameTime);
            backdrop.Color = Color.Grey(0, backdrop.Color.A.Toward(Darkest, DarkeningRate * Clock.RealFrameTime));
            yield return Wait.Frame;
        }

        scriptAccess.Fall();
        var charanim = scriptAccess.anim;
        while (charanim.State != $"{PlayerChar.Name}_Death" || charanim.NormalisedTime < FallenAt)
        {
            yield return Wait.Frame;
        }

        menuAccess.soundEffects.PlayOnce(menuAccess.delayedDeathSound, DeathSoundVolume);
        charanim.RealTime = false;
        GrantAchievements();
        for (var waitTimer = 0f; waitTimer < WaitBeforeReport; waitTimer += Clock.RealFrameTime) yield return Wait.Frame;

        DamageReport();
    }
}
