namespace Marrowclatch.Engine;

/// <summary>The way in which a bar fills or a value grows.</summary>
public enum Flow { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>Lets bars, sliders and scrollbars be written once for all four ways.</summary>
static class Flows
{
    extension(Flow flow)
    {
        public bool IsHorizontal => flow is Flow.LeftToRight or Flow.RightToLeft;

        bool IsReversed => flow is Flow.RightToLeft or Flow.TopToBottom;

        /// <summary>How much of a vector points the way of the flow.</summary>
        public float Along(Vector2 vector) => (flow.IsHorizontal ? vector.X : vector.Y) * (flow.IsReversed ? -1 : 1);

        /// <summary>How far along an area a point lies: 0 at its start, 1 at its end, and beyond them outside.</summary>
        public float ShareAt(in Rect area, Vector2 point)
        {
            var length = MathF.Abs(flow.Along(area.Size));
            return length == 0 ? 0 : 0.5f + flow.Along(point - area.Centre) / length;
        }

        /// <summary>The strip of the unit square between two shares of the way.</summary>
        public Rect Strip(float from, float to)
        {
            var (low, high) = flow.IsReversed ? (1 - to, 1 - from) : (from, to);
            return flow.IsHorizontal ? new(new(low, 0), new(high, 1)) : new(new(0, low), new(1, high));
        }
    }
}
