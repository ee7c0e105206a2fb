/*
 * Checks which button gets a lost selection when no control of the open menu can take it.
 */
namespace Marrowclatch.Tests;

public sealed class SelectionRecoveryTests : GameTest
{
    [Fact]
    public void With_no_control_of_the_open_menu_to_be_had_a_lost_selection_goes_to_the_last_button_that_may_have_it()
    {
        foreach (var control in World.FindAll<Selectable>(includeInactive: true)) control.Interactable = false;
        // Last must win although two more follow it: back and XP Bar are passed over, and Locked
        // is made not interactable below.
        var made = new[] { "First", "Locked", "Last", "back", "XP Bar" }
            .Select(name => TheMenu.canvas!.Box.AddFill(name, Color.Clear).AsButton()).ToList();
        made[1].Interactable = false;

        UiEvents.Select(null);
        Frames();
        Assert.Same(made[2].Entity, UiEvents.Selected);
    }
}
