namespace Marrowclatch.Playtest;

enum BotStyle { Kite, Still, Hike }

/// <summary>Plays a run with a keyboard and a mouse, looking at the field ten times a second.</summary>
sealed class Bot(BotStyle style)
{
    const float GlanceInterval = 0.1f;

    readonly IScreenHandler[] screens = [new AugmentPicker(), new CardPicker(), new BugBoxHandler()];
    readonly Surroundings surroundings = new();
    readonly Footwork footwork = new(bearing: style == BotStyle.Hike ? Vector2.UnitY : null);
    float nextGlance;

    /// <summary>Sets the input for the coming frame.</summary>
    public void Play()
    {
        if (Clock.RealNow < nextGlance) return;

        nextGlance = Clock.RealNow + GlanceInterval;
        if (Array.Find(screens, screen => screen.IsOpen) is { } open)
        {
            Hands.LetGo();
            open.Act();
            return;
        }

        var player = Character.instance;
        surroundings.Look(player.Position);
        if (style != BotStyle.Still) footwork.Move(player, surroundings);
        Hands.Shoot(surroundings.Target());
    }
}

/// <summary>Deals with one of the screens that stop a run.</summary>
interface IScreenHandler
{
    bool IsOpen { get; }

    /// <summary>Does the next thing that brings the screen closer to closing.</summary>
    void Act();
}
