namespace Marrowclatch.Engine;

/// <summary>
/// Builds screens. Each Add makes a named child in the middle of its parent and returns the child's main component, which
/// <see cref="UiLayout"/> then places:
/// <c>panel.AddButton("Play", "Play", StartRun).Sized(400, 120).Docked(Anchor.Bottom, 0, 40)</c>.
/// A bare entity takes part through its <c>Box</c>.
/// </summary>
public static partial class UiBuilder
{
    static readonly Vector2 CaptionMargin = new(32, 8);

    extension(Component parent)
    {
        /// <summary>An empty rectangle of the parent's size, to hold others.</summary>
        public UiRect AddBox(string name)
        {
            var room = parent.Entity.Box.Bounds;
            return parent.Entity.AddChild(name, room.Centre).Add(new UiRect { Size = room.Size });
        }

        /// <summary>A sprite at its natural size.</summary>
        public Image AddImage(string name, string sprite, float pixelSize = Image.UsualPixelSize) =>
            parent.AddImage(name, Sprites.Get(sprite), pixelSize);

        public Image AddImage(string name, Sprite? sprite, float pixelSize = Image.UsualPixelSize)
        {
            var image = parent.AddBox(name).Entity.Add(new Image { Sprite = sprite, PixelSize = pixelSize });
            image.Box.Size = image.NaturalSize;
            return image;
        }

        /// <summary>A plain colour of the parent's size.</summary>
        public Image AddFill(string name, Color color) => parent.AddBox(name).Entity.Add(new Image { Color = color });

        /// <summary>Outlined text around a point; give it a size to make it wrap and shrink within that.</summary>
        public Label AddLabel(string name, string text, float size = Label.UsualSize) =>
            parent.AddBox(name).Sized(0, 0).Entity
                .Add(new Label { Text = text, FontSize = size, Color = UiSkin.Text, Effect = TextEffect.Outline });

        /// <summary>A label named "Text" that fills the parent, as on a button.</summary>
        public Label AddCaption(string text, float? size = null) => parent.AddLabel("Text", text, size ?? Label.UsualSize)
            .Inset(CaptionMargin.X, CaptionMargin.Y, CaptionMargin.X, CaptionMargin.Y);
    }

    extension<T>(T element) where T : Component
    {
        /// <summary>Puts another component on the same entity.</summary>
        public T With(Component other)
        {
            element.Entity.Add(other);
            return element;
        }

        /// <summary>Sets whatever no other call does, without breaking the chain.</summary>
        public T Set(Action<T> change)
        {
            change(element);
            return element;
        }

        public T Tagged(string tag) => element.Set(it => it.Entity.Tag = tag);

        /// <summary>Switches the entity off.</summary>
        public T Hidden() => element.Set(it => it.Entity.On = false);

        public T Tinted(Color color) => element.Set(it => it.Need<Graphic>().Color = color);

        /// <summary>Lets the pointer through the element and all that stands on it, as a display over the game must.</summary>
        public T ClickThrough() => element.Set(it => (it.Get<UiGroup>() ?? it.Entity.Add<UiGroup>()).CatchesPointer = false);

        public T Masked() => element.With(new UiMask());
    }

    public static Label Aligned(this Label label, TextAlign align) => label.Set(it => it.Align = align);

    public static Image KeepingAspect(this Image image) => image.Set(it => it.KeepAspect = true);
}
