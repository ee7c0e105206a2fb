using System.Runtime.InteropServices;

namespace Marrowclatch.Engine;

/// <summary>
/// Finds the pairs of colliders that may touch in a step. Colliders are grouped by layer and by whether they have a body, and
/// of two groups that meet only the smaller does any searching: thousands of pickups are searched by one player.
/// </summary>
sealed class PairFinder
{
    /// <summary>Solid colliders are paired a little early, since the step may yet push them together.</summary>
    const float SolidMargin = 0.04f;

    /// <summary>Up to this many searches are quicker without a grid.</summary>
    const int FewSearches = 8;

    readonly Group[] carried = NewGroups();
    readonly Group[] loose = NewGroups();
    readonly List<int> found = [];

    public void Find(Solver solver)
    {
        Regroup();
        for (var layer = 0; layer < LayerMatrix.Count; layer++)
        {
            if (carried[layer].Count == 0) continue;

            for (var other = 0; other < LayerMatrix.Count; other++)
            {
                if (!Physics.Layers.Meet(layer, other)) continue;

                if (other >= layer) Pair(carried[layer], carried[other], solver, other == layer && Physics.Layers.IsCrowd(layer));
                Pair(carried[layer], loose[other], solver, isCrowd: false);
            }
        }
    }

    /// <summary>Moves each shape along with its body, so that the next step knows where this one left it.</summary>
    public void CarryColliders()
    {
        foreach (var group in carried)
        {
            foreach (var collider in group.Colliders) collider.Hull.Centre += collider.Drift;
        }
    }

    static Group[] NewGroups() => [.. Enumerable.Range(0, LayerMatrix.Count).Select(_ => new Group())];

    void Regroup()
    {
        for (var layer = 0; layer < LayerMatrix.Count; layer++)
        {
            carried[layer].Clear();
            loose[layer].Clear();
        }
        foreach (var collider in Physics.ActiveColliders.Members)
        {
            if (collider.Follow()) (collider.Carrier is null ? loose : carried)[collider.Entity.Layer].Add(collider);
        }
    }

    void Pair(Group few, Group many, Solver solver, bool isCrowd)
    {
        if (few.Count > many.Count) (few, many) = (many, few);

        var areas = few.AllBounds;
        for (var i = 0; i < areas.Length; i++)
        {
            found.Clear();
            var first = few == many ? i + 1 : 0;
            if (areas.Length <= FewSearches) BoundsGrid.Scan(many.AllBounds, areas[i], first, found);
            else many.Grid.Search(many.AllBounds, areas[i], first, found);

            var a = few.Colliders[i];
            foreach (var place in found)
            {
                var b = many.Colliders[place];
                if (a.Carrier != b.Carrier) solver.Add(a, b, isCrowd);
            }
        }
    }

    sealed class Group
    {
        readonly List<Bounds> bounds = [];
        BoundsGrid? grid;
        bool isGridBuilt;

        public List<Collider> Colliders { get; } = [];

        public int Count => bounds.Count;

        public ReadOnlySpan<Bounds> AllBounds => CollectionsMarshal.AsSpan(bounds);

        public BoundsGrid Grid
        {
            get
            {
                grid ??= new BoundsGrid();
                if (!isGridBuilt) grid.Build(AllBounds);
                isGridBuilt = true;
                return grid;
            }
        }

        public void Clear()
        {
            Colliders.Clear();
            bounds.Clear();
            isGridBuilt = false;
        }

        public void Add(Collider collider)
        {
            var drift = collider.Drift;
            Colliders.Add(collider);
            bounds.Add(Bounds.Around(collider.Hull.Moved(drift), collider.Stride + drift, collider.IsTrigger ? 0 : SolidMargin));
        }
    }
}
