namespace Marrowclatch.Game;

public sealed partial class OptionsMenu
{
    /// <summary>A tab's button, rows and scrollbar. It sits on the window through which the rows are seen and dragged.</summary>
    sealed class Tab(Button button, UiRect content, Scrollbar scrollbar, Image shelf) : Component, IDrag
    {
        const float RowGap = 30;
        const float HeightPerTravel = 1.78f;

        public const string Sprite = "ui_option_tab";

        // The shown tab stands out pale with dark letters, lit whatever the pointer does; the others sink into the panel.
        static readonly Color ShownTint = new(1, 0.9f, 1), ShownText = new(0.1f, 0.1f, 0.1f);
        static readonly Color HiddenTint = new(0.15f, 0.15f, 0.15f, 0.5f), HiddenText = new(0.95f, 0.85f, 0.95f);

        static Looks ShownLooks => field ??= Lit(Looks.Of(Sprites.Get(Sprite)));

        static Looks HiddenLooks => field ??= Looks.Of(Sprites.Get(Sprite));

        public readonly List<OptionRow> settingObjects = [];

        /// <summary>The height of all rows with their gaps.</summary>
        float settingLastPos;

        public Button Button => button;

        public UiRect Content => content;

        public Scrollbar Scrollbar => scrollbar;

        /// <summary>How far the rows have risen at the scrollbar's end.</summary>
        public float Travel => settingLastPos / HeightPerTravel;

        public void OnDrag(UiPointer pointer) => scrollbar.Value += pointer.Delta.Y / Entity.Scale.Y / Travel;

        public void Show(bool shown)
        {
            Entity.On = scrollbar.Entity.On = shown;
            button.Looks = shown ? ShownLooks : HiddenLooks;
            button.Image.Color = shown ? ShownTint : HiddenTint;
            var caption = button.Entity.GetBelow<Label>()!;
            caption.Color = shown ? ShownText : HiddenText;

            // Dark letters in a dark outline would run together.
            caption.Effect = shown ? TextEffect.None : TextEffect.Outline;
        }

        static Looks Lit(Looks looks) => looks with { Hover = looks.Rest, Pressed = looks.Rest };

        public void PlaceRows()
        {
            settingLastPos = 0;
            foreach (var row in settingObjects) settingLastPos += row.Place(settingLastPos) + RowGap;

            // Only where the rows leave room for all of it, as it is no row to scroll to.
            shelf.Docked(Anchor.Top, 0, -settingLastPos).Entity.On = settingLastPos + shelf.Box.Height <= content.Height;
            scrollbar.HandleShare = content.Height / (content.Height + Travel);
        }

        public void LinkControls()
        {
            Selectable[] controls = [.. settingObjects.Select(row => row.Control)];

            // Left and right move a slider.
            foreach (var control in controls.Where(control => control is not Slider))
                control.Navigation = Navigation.To(left: button, right: scrollbar);

            UiLayout.LinkColumn(controls);
            controls[0].Navigation = controls[0].Navigation with { Up = button };
        }
    }
}
