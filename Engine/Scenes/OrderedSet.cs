using System.Collections;

namespace Quorvane.Tallycart.Engine;

/// <summary>
/// Members in the order they were added, where adding and removing cost the same however many there are,
/// so that a store of ten thousand things is built and torn down as fast, per thing, as one of ten.
/// Members may come and go while the set is walked: a walk sees those added on the way and skips those removed.
/// </summary>
internal sealed class OrderedSet<T> : IEnumerable<T> where T : class
{
    private const int LeastGapsToClose = 16;

    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> indices = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => indices.Count;

    public bool Add(T item)
    {
        if (!indices.TryAdd(item, slots.Count)) return false;
        slots.Add(item);
        return true;
    }

    public bool Remove(T item)
    {
        if (!indices.Remove(item, out int index)) return false;
        slots[index] = null;
        CloseGaps();
        return true;
    }

    public bool Contains(T item) => indices.ContainsKey(item);

    public void Clear()
    {
        slots.Clear();
        indices.Clear();
    }

    public Walk GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    // Only between walks, where no walker's place can shift.
    private void CloseGaps()
    {
        int gaps = slots.Count - indices.Count;
        if (walkers > 0 || gaps < LeastGapsToClose || gaps < indices.Count) return;
        slots.RemoveAll(static item => item is null);
        for (int i = 0; i < slots.Count; i++) indices[slots[i]!] = i;
    }

    public struct Walk : IEnumerator<T>
    {
        private readonly OrderedSet<T> set;
        private int index;
        private bool isDone;

        internal Walk(OrderedSet<T> set)
        {
            (this.set, index, Current) = (set, -1, null!);
            set.walkers++;
        }

        public T Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (++index < set.slots.Count)
            {
                if (set.slots[index] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public void Dispose()
        {
            if (isDone) return;
            isDone = true;
            set.walkers--;
            set.CloseGaps();
        }

        public void Reset() => throw new NotSupportedException();
    }
}
