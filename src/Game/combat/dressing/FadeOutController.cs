/*
 * Moves the alpha of each tagged prop a little every frame, towards half while the player touches
 * it and back to full afterwards. The start and the end of a contact shift the prop between two
 * lists, so it is never in both. A prop leaves its list on reaching the goal, and a faded one
 * stays faded until the contact ends.
 */
namespace Marrowclatch.Game;

/// <summary>Rides on the player, and makes the props that the player walks behind half transparent.</summary>
public sealed class FadeOutController : Component
{
    const float Faded = 0.5f;
    const float FadingSpeed = 2;
    const float ReturningSpeed = 1.5f;

    /// <summary>
    /// Despite its name, this holds the props on their way down to half opacity.
    /// </summary>
    readonly List<SpriteRenderer> objFadeIn = [];
    readonly List<SpriteRenderer> objFadeOut = [];

    protected override void OnTouch(in Contact contact) => Move(contact, from: objFadeOut, to: objFadeIn);

    protected override void OnTouchEnd(in Contact contact) => Move(contact, from: objFadeIn, to: objFadeOut);

    protected override void OnFrame()
    {
        Fade(objFadeIn, Faded, FadingSpeed);
        Fade(objFadeOut, 1, ReturningSpeed);
    }

    static void Move(in Contact contact, List<SpriteRenderer> from, List<SpriteRenderer> to)
    {
        if (contact.Other.Entity.Tag != Tags.FadeObject) return;

        var prop = contact.Other.Entity.Need<SpriteRenderer>();
        from.Remove(prop);
        if (!to.Contains(prop)) to.Add(prop);
    }

    static void Fade(List<SpriteRenderer> props, float opacity, float speed)
    {
        // Runs backwards, so that RemoveAt doesn't make the loop skip a prop.
        for (var i = props.Count - 1; i >= 0; i--)
        {
            var prop = props[i];
            prop.Color = prop.Color.WithAlpha(prop.Color.A.Toward(opacity, speed * Clock.FrameTime));
            // The exact comparison relies on Toward stopping right on the goal.
            if (prop.Color.A == opacity) props.RemoveAt(i);
        }
    }
}
