namespace Marrowclatch.Game;

/// <summary>Keeps the view on the player, leading it a little toward the pointer.</summary>
public sealed class CameraController(Camera pixelCamera) : Component
{
    /// <summary>The pointer leads the view by one unit when it is this many screen pixels from the centre.</summary>
    const float PointerPixelsPerUnit = 800;

    /// <summary>While a scene sets this, level-ups wait.</summary>
    public bool bossExists;

    public static CameraController instance => World.Need<CameraController>();

    public Entity? player => field ??= World.Tagged(Tags.Player);

    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        if (player is null) return;

        var fromCentre = Input.PointerInWindow - new Vector2(Display.Width / 2, Display.Height / 2);
        var lead = Menu.sharedMenuAccess.Mobile ? Vector2.Zero : fromCentre / PointerPixelsPerUnit;
        Position = Vector2.Round((player.Position + lead) * Sprite.PixelsPerUnit) / Sprite.PixelsPerUnit;

        // The picture keeps to where the player is drawn, between two steps, or walking would judder.
        (pixelCamera.Follow, pixelCamera.Lead) = (player, lead);
    }
}
