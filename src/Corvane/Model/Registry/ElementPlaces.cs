namespace Corvane.Model.Registry;

/// <summary>
/// The positions of a set's elements side by side, in the set's order, so that a search by distance reads a few
/// kilobytes instead of thousands of elements and their pose objects spread over memory.
/// </summary>
/// <remarks>
/// Kept from the first search on, until the set is emptied. Each element's pose object says when its pose goes out of
/// date, so only the elements that moved since the last search are read again.
/// </remarks>
internal sealed class ElementPlaces(IReadOnlyList<GeneratedElement?> order)
{
    // Where a hole of the set's order stands: no distance compares true with it.
    private static readonly Vector3 Nowhere = new(float.NaN);

    private readonly List<Watch?> watches = [];
    private Vector3[] positions = [];
    private List<Watch> moved = [];
    private bool isKept;

    /// <summary>Adds the set's elements whose pose objects lie in a band of distances from a point, in the set's order.</summary>
    public void AddWithin(Vector3 centre, float leastDistance, float mostDistance, List<GeneratedElement> found)
    {
        if (!isKept)
            Keep();
        Refresh();
        var all = positions.AsSpan(0, watches.Count);
        for (var i = 0; i < all.Length; i++)
        {
            // The distance itself, not its square, so that an element at the very edge goes the same way as before.
            var distance = Vector3.Distance(all[i], centre);
            if (distance >= leastDistance && distance <= mostDistance)
                found.Add(watches[i]!.Element);
        }
    }

    /// <summary>Notes an element put at the end of the set's order.</summary>
    public void Added(GeneratedElement element, int place)
    {
        if (!isKept)
            return;
        var watch = new Watch(this, element, place);
        Grow(place + 1);
        watches.Add(watch);
        positions[place] = Nowhere;
        watch.Bind();
        // Without a search for a while, the moves noted would hold on to the elements that left since.
        if (moved.Count > 2 * watches.Count)
            moved.RemoveAll(each => each.Place < 0);
    }

    /// <summary>Notes that the element at a place left the set.</summary>
    public void Removed(int place)
    {
        if (!isKept || watches[place] is not { } watch)
            return;
        watch.Unbind();
        watches[place] = null;
        positions[place] = Nowhere;
    }

    /// <summary>Listens to the element's new pose object, and reads it at the next search.</summary>
    public void Moved(int place)
    {
        if (isKept)
            watches[place]?.Bind();
    }

    /// <summary>Follows the set closing up its order; <paramref name="places"/> gives each old place its new one.</summary>
    public void Closed(int[] places, int kept)
    {
        if (!isKept)
            return;
        for (var i = 0; i < watches.Count; i++)
        {
            if (watches[i] is not { } watch)
                continue;
            var to = places[i];
            (watches[to], positions[to]) = (watch, positions[i]);
            watch.Place = to;
        }
        watches.RemoveRange(kept, watches.Count - kept);
    }

    /// <summary>Stops keeping the positions until the next search.</summary>
    public void Clear()
    {
        foreach (var watch in watches)
            watch?.Unbind();
        watches.Clear();
        moved = [];
        positions = [];
        isKept = false;
    }

    private void Keep()
    {
        isKept = true;
        Grow(order.Count);
        for (var place = 0; place < order.Count; place++)
        {
            positions[place] = Nowhere;
            if (order[place] is not { } element)
            {
                watches.Add(null);
                continue;
            }
            var watch = new Watch(this, element, place);
            watches.Add(watch);
            watch.Bind();
        }
    }

    private void Refresh()
    {
        foreach (var watch in moved)
        {
            if (watch.Place >= 0)
                positions[watch.Place] = watch.Read();
        }
        moved.Clear();
    }

    private void Grow(int count)
    {
        if (positions.Length < count)
            Array.Resize(ref positions, Math.Max(count, positions.Length * 2));
    }

    /// <summary>One element's pose object, listened to for moves.</summary>
    private sealed class Watch(ElementPlaces places, GeneratedElement element, int place)
    {
        private Action? noteMove;
        private Transform? watched;
        private bool isMoved;

        public GeneratedElement Element => element;

        /// <summary>The element's place in the set's order; -1 once it has left the set.</summary>
        public int Place { get; set; } = place;

        public void Bind()
        {
            Listen(element.GameObject1?.Transform);
            NoteMove();
        }

        public void Unbind()
        {
            Listen(null);
            Place = -1;
        }

        public void NoteMove()
        {
            if (isMoved)
                return;
            isMoved = true;
            places.moved.Add(this);
        }

        /// <summary>The position that the element's pose object has now, as the element itself gives it.</summary>
        public Vector3 Read()
        {
            isMoved = false;
            var pose = element.GameObject1;
            if (pose?.Transform != watched)
                Listen(pose?.Transform);
            // Reading the position brings the pose up to date, so that its next move is told again.
            return pose.Exists() ? pose.Transform.Position : Vector3.Zero;
        }

        private void Listen(Transform? transform)
        {
            noteMove ??= NoteMove;
            watched?.Changed -= noteMove;
            watched = transform;
            watched?.Changed += noteMove;
        }
    }
}
