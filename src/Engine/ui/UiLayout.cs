namespace Marrowclatch.Engine;

/// <summary>Sizes and places elements as a screen is built. Each call returns its element, so that they chain.</summary>
public static class UiLayout
{
    extension<T>(T element) where T : Component
    {
        /// <summary>Puts the pivot at a point of the parent's space.</summary>
        public T At(float x, float y)
        {
            element.Entity.LocalPosition = new Vector2(x, y);
            return element;
        }

        public T Sized(float width, float height)
        {
            element.Entity.Box.Size = new Vector2(width, height);
            return element;
        }

        public T Pivoted(Vector2 pivot)
        {
            element.Entity.Box.Pivot = pivot;
            return element;
        }

        /// <summary>Pins a side or corner to the same one of the parent, at an offset with x to the right and y up.</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0)
        {
            var box = element.Entity.Box;
            (box.Anchors, box.Pivot) = (new Rect(anchor, anchor), anchor);
            box.AnchoredPosition = new Vector2(x, y);
            return element;
        }

        /// <summary>Fills the parent but for a margin, also when the parent is resized.</summary>
        public T Stretched(float margin = 0) => element.Inset(margin, margin, margin, margin);

        /// <summary>Fills the parent but for a margin on each side, also when the parent is resized.</summary>
        public T Inset(float left, float top, float right, float bottom)
        {
            element.Entity.Box.Cover(new Rect(Anchor.BottomLeft, Anchor.TopRight), new Vector2(left + right, top + bottom) / 2);
            element.Entity.LocalPosition += new Vector2(left - right, bottom - top) / 2;
            return element;
        }

        /// <summary>Lines up the children that are on, from left to right around the middle.</summary>
        public T InRow(float gap) => element.InGrid(int.MaxValue, gap, gap);

        /// <summary>Lines up the children that are on, from top to bottom around the middle.</summary>
        public T InColumn(float gap) => element.InGrid(1, gap, gap);

        /// <summary>
        /// Lays out the children that are on in reading order around the middle, once. Each column is as wide as its widest
        /// child, and each row as high as its highest.
        /// </summary>
        public T InGrid(int columns, float gapX, float gapY)
        {
            var rows = element.Entity.Children.Where(child => child.On).Select(child => child.Box).Chunk(columns).ToArray();
            if (rows.Length == 0) return element;

            var widths = rows[0].Select((_, x) => rows.Max(row => x < row.Length ? row[x].Width : 0));
            var across = Centres([.. widths], gapX);
            var down = Centres([.. rows.Select(row => row.Max(box => box.Height))], gapY);
            var middle = element.Entity.Box.Bounds.Centre;
            foreach (var (y, row) in rows.Index())
            {
                foreach (var (x, box) in row.Index())
                    box.Entity.LocalPosition = middle + new Vector2(across[x], -down[y]) - box.Bounds.Centre;
            }
            return element;
        }
    }

    /// <summary>Links controls by up and down, the last round to the first, and keeps their other links.</summary>
    public static void LinkColumn(params ReadOnlySpan<Selectable> controls) =>
        Link(controls, (links, before, after) => links with { Up = before, Down = after });

    /// <summary>Links controls by left and right, the last round to the first, and keeps their other links.</summary>
    public static void LinkRow(params ReadOnlySpan<Selectable> controls) =>
        Link(controls, (links, before, after) => links with { Left = before, Right = after });

    static void Link(ReadOnlySpan<Selectable> controls, Func<Navigation, Selectable, Selectable, Navigation> link)
    {
        for (var i = 0; i < controls.Length; i++)
        {
            var links = controls[i].Navigation with { Mode = NavigationMode.Explicit };
            var (before, after) = (controls[Maths.Wrap(i - 1, controls.Length)], controls[(i + 1) % controls.Length]);
            controls[i].Navigation = link(links, before, after);
        }
    }

    /// <summary>The middles of some lengths laid end to end around 0.</summary>
    static float[] Centres(float[] lengths, float gap)
    {
        var centres = new float[lengths.Length];
        var edge = -(lengths.Sum() + gap * (lengths.Length - 1)) / 2;
        for (var i = 0; i < lengths.Length; i++)
        {
            centres[i] = edge + lengths[i] / 2;
            edge += lengths[i] + gap;
        }
        return centres;
    }
}
