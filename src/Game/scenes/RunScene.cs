namespace Marrowclatch.Game;

/// <summary>What stands in a map scene. Objects wake in the order in which they are made, once all of them stand.</summary>
public static partial class RunScene
{
    public static void Build(int map)
    {
        Layers.SetUp();
        var canvas = Canvas.Create("Canvas").Tagged(Tags.Canvas);
        InterfaceKit.Build();

        // Back to front, everything that the run shows stands in here.
        var hud = canvas.AddBox("parent").Tagged(Tags.Parent);
        hud.Entity.Add<Scale>();

        // The place and the people.
        MapScenery.Build(map);
        AddCombat(map, canvas, hud);
        AddCamera();
        AddPlayerHud(hud);
        AddHints(hud);
        Armoury.AddClipDisplay(hud);

        // The player's progress.
        AddUpgrades(hud);
        AddAugments(canvas);

        // The screens that stop the run.
        AddPause(canvas, hud);
    }
}
