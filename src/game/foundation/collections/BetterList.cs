using System.Collections;

namespace Pindora.Game;

/// <summary>A growable list that shows its array, and takes its arrays from a pool so that steady use allocates nothing. Main thread only.</summary>
public partial class BetterList<T> : IEnumerable<T>
{
    private const int SmallestCapacity = 32;

    public T[]? buffer;
    public int size;

    /// <summary>Positive when the first element belongs after the second.</summary>
    public delegate int CompareFunc(T left, T right);

    /// <summary>Reaches the buffer directly, with no test against <see cref="size"/>.</summary>
    public T this[int i]
    {
        get => buffer![i];
        set => buffer![i] = value;
    }

    public IEnumerator<T> GetEnumerator()
    {
        for (int i = 0; buffer != null && i < size; i++)
            yield return buffer[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Reserve(int capacity)
    {
        if (buffer == null || buffer.Length < capacity)
            Expand(capacity);
    }

    public void Clear() => size = 0;

    /// <summary>Empties the list and hands its array to the pool.</summary>
    public void Release()
    {
        GiveBack(buffer);
        (buffer, size) = (null, 0);
    }

    public void Add(T item) => Insert(size, item);

    public void AddRange(T[]? collection, int rangeCount) => InsertRange(size, collection, rangeCount);

    /// <summary>An index outside the list appends.</summary>
    public void Insert(int index, T item)
    {
        if (buffer == null || size == buffer.Length)
            Expand(1);
        OpenGap(index >= 0 && index < size ? index : size, 1)[0] = item;
    }

    public void InsertRange(int index, T[]? collection, int rangeCount) => InsertRange(index, 0, collection, rangeCount);

    /// <summary>Inserts up to <paramref name="rangeCount"/> elements, as far as the collection reaches.</summary>
    public void InsertRange(int index, int collectionStartIndex, T[]? collection, int rangeCount)
    {
        if (collection == null)
            return;

        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)index, (uint)size, nameof(index));
        ReadOnlySpan<T> source = collection.AsSpan(collectionStartIndex);
        int count = Math.Min(source.Length, rangeCount);
        if (count <= 0)
            return;

        Reserve(size + count);
        source[..count].CopyTo(OpenGap(index, count));
    }

    public bool Contains(T item) => IndexOf(item) >= 0;

    public int IndexOf(T item) => buffer == null ? -1 : Array.IndexOf(buffer, item, 0, size);

    public bool Remove(T item)
    {
        int index = IndexOf(item);
        RemoveAt(index);
        return index >= 0;
    }

    /// <summary>An index outside the list is ignored.</summary>
    public void RemoveAt(int index)
    {
        if (buffer == null || index < 0 || index >= size)
            return;
        Array.Copy(buffer, index + 1, buffer, index, --size - index);
        buffer[size] = default!;
    }

    public T? Pop()
    {
        T? last = buffer == null || size == 0 ? default : buffer[size - 1];
        RemoveAt(size - 1);
        return last;
    }

    /// <summary>Trims the list and returns its own array, not a copy; null when it is empty.</summary>
    public T[]? ToArray()
    {
        if (size <= 0)
            Release();
        else if (size < buffer!.Length)
            MoveTo(TakeArray(size, size, strict: true));
        return buffer;
    }

    /// <summary>A stable exchange sort, in place.</summary>
    public void Sort(CompareFunc comparer)
    {
        int start = 0;
        for (bool swapped = true; swapped;)
        {
            swapped = false;
            for (int i = start; i < size - 1; i++)
            {
                if (comparer(this[i], this[i + 1]) > 0)
                {
                    (this[i], this[i + 1]) = (this[i + 1], this[i]);
                    swapped = true;
                }
                else if (!swapped)
                {
                    start = Math.Max(i - 1, 0);
                }
            }
        }
    }

    private Span<T> OpenGap(int index, int count)
    {
        buffer.AsSpan(index..size).CopyTo(buffer.AsSpan(index + count));
        size += count;
        return buffer.AsSpan(index, count);
    }

    private void Expand(int minimum)
    {
        int length = buffer?.Length ?? 0;
        int shortest = Math.Max(Math.Max(length + 1, SmallestCapacity), minimum);
        int desired = Math.Max(2 * length, SmallestCapacity);
        if (desired < minimum)
            desired = minimum / SmallestCapacity * SmallestCapacity * 2;
        MoveTo(TakeArray(shortest, desired, strict: false));
    }

    private void MoveTo(T[] array)
    {
        buffer.AsSpan(0, size).CopyTo(array);
        GiveBack(buffer);
        buffer = array;
    }
}
