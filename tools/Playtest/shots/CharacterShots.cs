namespace Marrowclatch.Playtest;

/// <summary>The character screen, for a new player and for one who owns everything.</summary>
sealed class CharacterShots : Shots
{
    public void NewProfile()
    {
        Open();
        Snap("new");
        Choose("Ron");
        PointAt("Ak-47Button");
        Seconds(0.5f);
        Snap("gun-price");
        TheMenu.shellCount = 340;
        Choose("Agnes");
        Click("pullerUpper/Button");
        Seconds(0.5f);
        Snap("for-sale");
    }

    public void CompleteProfile()
    {
        Seconds(1);
        var menu = TheMenu;
        foreach (var character in menu.characters) character.Enabled = character.Unlocked = true;
        Array.Fill(menu.guns, true);
        (menu.shellCount, menu.gunSelected) = (12345, 5);

        // Their four medals come first.
        Seconds(30);
        Scenes.Load(0);
        Open();
        for (var i = 0; i < menu.characters.Length; i++)
        {
            Press(Key.Tab);
            Seconds(0.6f);
            Snap(menu.characters[menu.characterselected].Key);
        }
    }

    static void Open()
    {
        Seconds(1);
        Click("PlayButton");
        Seconds(0.5f);
    }

    static void Choose(string name)
    {
        Click($"{name}_Character");
        Seconds(0.5f);
    }
}
