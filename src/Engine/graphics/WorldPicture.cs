/*
 * Turns the running renderers into one frame's quads. Draw has Gather drop what lies outside the
 * view and give each renderer left a 64-bit key, and sorting the keys sets the drawing order. Keys
 * and Sequence are sorted together, while Seen keeps its gathering order and is reached through
 * Sequence. The lists are shared and refilled by each Draw, and Seen holds slots, so Running must
 * not change until the last quad is in.
 */
using System.Runtime.InteropServices;

namespace Marrowclatch.Engine;

/// <summary>The running renderers: finds those in view and draws them back to front.</summary>
static class WorldPicture
{
    // A sort key's fields, from the most telling to the least; the layer takes the four bits that are left.
    const int OrderBits = 16;
    const int DepthBits = 14;
    const int HostBits = 16;
    const int InnerBits = 4;
    const int SerialBits = 10;
    const int LayerShift = OrderBits + DepthBits + HostBits + InnerBits + SerialBits;

    static readonly List<Renderer> Running = [];
    static readonly List<(int Slot, Matrix3x2 Placement)> Seen = [];
    static readonly List<ulong> Keys = [];
    static readonly List<int> Sequence = [];
    static int nextSerial;

    public static void Add(Renderer renderer)
    {
        (renderer.Slot, renderer.Serial) = (Running.Count, nextSerial++);
        Running.Add(renderer);
    }

    /// <summary>
    /// The last renderer moves into the freed slot, so no other slot changes. The order within
    /// Running may change, as serials break ties.
    /// </summary>
    public static void Remove(Renderer renderer)
    {
        var last = Running[^1];
        (Running[renderer.Slot], last.Slot) = (last, renderer.Slot);
        Running.RemoveAt(Running.Count - 1);
    }

    public static void Reset() => nextSerial = 0;

    public static void Draw(DrawList list)
    {
        list.View = Camera.DrawnView;
        list.Background = Camera.Main?.Background ?? Color.Black;
        Gather(list.View);
        CollectionsMarshal.AsSpan(Keys).Sort(CollectionsMarshal.AsSpan(Sequence));

        var next = 0;
        while (next < Keys.Count && LayerAt(next) < DrawLayer.Light) DrawSorted(next++, list, list.World);
        list.LitQuads = list.World.Count;
        while (next < Keys.Count && LayerAt(next) == DrawLayer.Light) DrawSorted(next++, list, list.Lights);
        while (next < Keys.Count && LayerAt(next) <= DrawLayer.Shadows) DrawSorted(next++, list, list.World);
        // Cast shadows fall on all layers up to Shadows and lie beneath the later ones.
        foreach (var (slot, placement) in Seen) Running[slot].DrawShadow(list.World, placement);
        while (next < Keys.Count) DrawSorted(next++, list, list.World);
    }

    static DrawLayer LayerAt(int rank) => (DrawLayer)(Keys[rank] >> LayerShift);

    static void DrawSorted(int rank, DrawList list, QuadBatch batch)
    {
        var (slot, placement) = Seen[Sequence[rank]];
        try
        {
            var firstQuad = list.World.Count;
            Running[slot].Draw(batch, placement);
            list.AssignLayer(Running[slot].Entity.Layer, firstQuad);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Running[slot]);
        }
    }

    static void Gather(Rect view)
    {
        Seen.Clear();
        Keys.Clear();
        Sequence.Clear();
        var middleRow = Maths.Round(view.Centre.Y * PixelGrid.PerUnit);
        foreach (var renderer in CollectionsMarshal.AsSpan(Running))
        {
            var placement = renderer.Entity.DrawMatrix;
            if (!renderer.Cover(placement).Overlaps(view)) continue;

            Keys.Add(KeyOf(renderer, placement, middleRow));
            Sequence.Add(Seen.Count);
            // Snapped only after the key is made, so depth follows the unsnapped position.
            placement.Translation = PixelGrid.Snap(renderer.Entity, placement.Translation);
            Seen.Add((renderer.Slot, placement));
        }
    }

    static ulong KeyOf(Renderer renderer, in Matrix3x2 placement, int middleRow)
    {
        var host = renderer;
        while (host.SortsWithParent && host.Entity.Parent?.GetAbove<Renderer>() is { } above) host = above;

        var foot = host.Foot(host == renderer ? placement : host.Entity.DrawMatrix) + host.SortOffset;
        // The host itself is 0, so a child's order from 0 up moves by one to land in front: 0
        // becomes 1, while -1 stays and goes behind.
        var inner = host == renderer ? 0 : renderer.Order + (renderer.Order < 0 ? 0 : 1);
        var key = (ulong)host.Layer;
        key = AppendSigned(key, host.Order, OrderBits);
        // A higher foot gives a smaller number and is drawn earlier: 10 pixel rows above the
        // view's middle is -10, stored as 8182.
        key = AppendSigned(key, middleRow - Maths.Round(foot * PixelGrid.PerUnit), DepthBits);
        key = Append(key, host.Serial, HostBits);
        key = AppendSigned(key, inner, InnerBits);
        return Append(key, renderer.Serial, SerialBits);
    }

    /// <summary>
    /// Higher bits are cut off: in 10 bits a serial of 1024 reads as 0.
    /// </summary>
    static ulong Append(ulong key, int value, int bits) => key << bits | (uint)(value & ((1 << bits) - 1));

    /// <summary>
    /// Shifts the range to start at 0, so negative values sort first: in 4 bits, -8 to 7 becomes 0
    /// to 15.
    /// </summary>
    static ulong AppendSigned(ulong key, int value, int bits)
    {
        var half = 1 << (bits - 1);
        return Append(key, Math.Clamp(value, -half, half - 1) + half, bits);
    }
}
