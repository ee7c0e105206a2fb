/*
 * Fires each gun once on the proving ground and inspects the drawn picture for 20 frames. The
 * picture must hold one light in just those frames in which the muzzle flash is active, and none
 * for guns without a flash.
 */
using Marrowclatch.Playtest;

namespace Marrowclatch.Tests;

public sealed class GunLookTests : GameTest
{
    const float Pixel = 1f / Sprite.PixelsPerUnit;

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(5, true)]
    [InlineData(4, false)]
    [InlineData(6, false)]
    public void A_shot_lights_the_ground_round_the_muzzle_for_as_long_as_the_flash_lasts(int gun, bool flashes)
    {
        TheMenu.gunSelected = gun;
        ProvingGround.Enter();
        Seconds(1);
        var flash = Gun.instance.Entity.Child("Look/Muzzle Flash");
        Assert.Equal(flashes, flash is not null);

        InputFeed.Tap(MouseButton.Left);
        var litFrames = 0;
        for (var frame = 0; frame < 20; frame++)
        {
            Frames();
            var picture = GameHost.Draw();
            Assert.Equal(flash?.IsActive ?? false, picture.Lights.Count == 1);
            if (picture.Lights.Count == 0) continue;

            litFrames++;
            var pool = picture.Lights.Vertices;
            // Vertices 0 and 2 are opposite corners, so their midpoint is the centre of the light,
            // which may stray one pixel from the flash.
            Assert.InRange(Vector2.Distance(flash!.DrawPosition, (pool[0].Position + pool[2].Position) / 2), 0, Pixel);
        }
        Assert.Equal(flashes, litFrames > 0);
    }
}
