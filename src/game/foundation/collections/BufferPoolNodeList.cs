namespace Pindora.Game;

/// <summary>The plain growable list in which the pool of <see cref="BetterList{T}"/> keeps its own entries.</summary>
public sealed class BufferPoolNodeList<T>
{
    private const int FirstCapacity = 4;

    public T[] buffer = [];
    public int size;

    public int Count => size;

    public void Add(T item) => Insert(size, item);

    /// <summary>An index outside the list appends.</summary>
    public void Insert(int index, T item)
    {
        if (size == buffer.Length)
            Array.Resize(ref buffer, Math.Max(FirstCapacity, 2 * size));
        index = index >= 0 && index < size ? index : size;
        Array.Copy(buffer, index, buffer, index + 1, size++ - index);
        buffer[index] = item;
    }
}
