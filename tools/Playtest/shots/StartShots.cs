namespace Marrowclatch.Playtest;

/// <summary>What a new player sees first.</summary>
sealed class StartShots : Shots
{
    public void FirstStart()
    {
        Seconds(3);
        Snap("title");
    }
}
