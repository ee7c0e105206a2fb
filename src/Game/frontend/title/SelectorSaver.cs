namespace Marrowclatch.Game;

/// <summary>When a panel closes, puts a key or pad player back on the title button that opened it.</summary>
public sealed class SelectorSaver : Component
{
    Selectable? saved;
    bool wasLocked;

    protected override void OnFrame()
    {
        var menu = Menu.sharedMenuAccess;
        if (!menu.InMenuScene) return;

        if (saved.OrNull() is { Interactable: false })
        {
            wasLocked = true;
            return;
        }

        if (wasLocked && menu.InNavigationMode) saved.OrNull()?.Select();
        wasLocked = false;
        if (UiEvents.Selected is { } selected && selected.Parent == menu.canvas) saved = selected.Get<Selectable>();
    }
}
