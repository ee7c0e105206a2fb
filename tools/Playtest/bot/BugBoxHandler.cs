namespace Marrowclatch.Playtest;

/// <summary>Pulls the bug box's crank with the down key, and takes the prizes.</summary>
sealed class BugBoxHandler : IScreenHandler
{
    public bool IsOpen => BugBox.BugBoxActive;

    public void Act()
    {
        var machine = World.Need<BugBox>();
        if (machine.arrived) Hands.Click(machine.continueButton.Entity);
        else Hands.Steer(-Vector2.UnitY);
    }
}
