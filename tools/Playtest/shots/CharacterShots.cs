namespace Marrowclatch.Playtest;

/// <summary>The character screen, for a new player and for one who owns everything.</summary>
sealed class CharacterShots : Shots
{
    public void NewProfile()
    {
        Open();
        Snap("new");
        Choose("Ron");
        Point("Ak-47Button");
        Wait(0.5f);
        Snap("gun-price");
        Menu.sharedMenuAccess.shellCount = 340;
        Choose("Agnes");
        Click("pullerUpper/Button");
        Wait(0.5f);
        Snap("for-sale");
    }

    public void CompleteProfile()
    {
        Wait(1);
        var menu = Menu.sharedMenuAccess;
        foreach (var character in menu.characters) character.Enabled = character.Unlocked = true;
        Array.Fill(menu.guns, true);
        (menu.shellCount, menu.gunSelected) = (12345, 5);

        // Their four medals come first.
        Wait(30);
        Scenes.Load(0);
        Open();
        for (var i = 0; i < menu.characters.Length; i++)
        {
            Press(Key.Tab);
            Wait(0.6f);
            Snap(menu.characters[menu.characterselected].Key);
        }
    }

    static void Open()
    {
        Wait(1);
        Click("PlayButton");
        Wait(0.5f);
    }

    static void Choose(string name)
    {
        Click($"{name}_Character");
        Wait(0.5f);
    }
}
