/*
 * Sets window sizes and pointer positions, then checks the bars around the picture and how far the
 * view leads the player.
 */
namespace Marrowclatch.Tests;

public sealed class CameraTests : PlayerTest
{
    [Theory]
    [InlineData(1920, 1080, 0, 0)]
    [InlineData(2400, 1080, 240, 0)]
    [InlineData(1024, 768, 0, 96)]
    public void Bars_fill_what_the_picture_leaves_and_the_pointer_leads_the_view(int width, int height, int barX, int barY)
    {
        StartAlone();
        Display.ReportWindow(width, height, WindowMode.Windowed);
        // At 2400 by 1080 the picture stays 1920 wide, so (2400 - 1920) / 2 = 240 is left on each
        // side.
        Assert.Equal(new Vector2(barX, barY), (Display.Size - Display.PictureSize) / 2);

        InputFeed.MovePointer(new Vector2(400 * DrawList.CanvasSize.X / Display.PictureSize.X, 0));
        Frames(2);
        Assert.Equal(0.5f, Camera.View.Centre.X - Player.Position.X, 0.04f);
    }
}
