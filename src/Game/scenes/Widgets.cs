namespace Marrowclatch.Game;

/// <summary>The pieces that give all screens one look.</summary>
public static class Widgets
{
    public const float HeadingSize = 60;

    extension(Component parent)
    {
        /// <summary>A translated label, which wraps and shrinks to stay within its size.</summary>
        public Label AddText(string key, float width, float height, float size = Label.UsualSize) =>
            parent.AddLabel(key, "", size).Sized(width, height).Translated(key);

        /// <summary>A sprite that loops through its frames, also while time is stopped.</summary>
        public Image AddAnimated(string name, string sprite, float fps, float pixelSize = Image.UsualPixelSize) =>
            parent.AddImage(name, sprite, pixelSize)
                .With(new Flipbook { Frames = Sprites.Frames(sprite), Fps = fps, RealTime = true });

        /// <summary>A wide button with an icon and a translated caption.</summary>
        public Button AddMenuButton(string name, string key, string icon, Action? clicked = null, string sprite = UiSkin.Button)
        {
            var button = parent.AddImage(name, sprite).Sized(560, 116).AsButton(clicked).Clicking().Lively();
            button.AddImage("Icon", icon).Docked(Anchor.Left, 32, 4);
            button.AddText(key, 420, 88, size: 50).Aligned(TextAlign.Left).Docked(Anchor.Left, 112, 4);
            return button;
        }

        /// <summary>A framed panel with its translated title on a ribbon.</summary>
        public Image AddWindow(string name, string titleKey, float width, float height)
        {
            var window = parent.AddImage(name, "ui_panel").Sized(width, height);
            window.AddRibbon(titleKey, MathF.Min(width - 80, 880)).At(0, height / 2 - 8);
            return window;
        }

        /// <summary>A translated heading on a ribbon.</summary>
        public Image AddRibbon(string key, float width)
        {
            var ribbon = parent.AddImage("Ribbon", "ui_ribbon").Sized(width, 128);
            ribbon.AddText(key, width - 140, 84, HeadingSize).At(0, 8);
            return ribbon;
        }
    }

    /// <summary>Lets a button be heard when it is pressed.</summary>
    public static Button Clicking(this Button button)
    {
        button.Clicked += () => Menu.sharedMenuAccess.soundEffects.PlayOnce(Menu.sharedMenuAccess.buttonClickSound);
        return button;
    }
}
