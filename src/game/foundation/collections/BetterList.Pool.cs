namespace Pindora.Game;

// The spare arrays, shared by all lists of one element type and grouped by exact length.
public partial class BetterList<T>
{
    private const int collectCondition = 12000;

    private static readonly BufferPoolNodeList<BufferPoolNode> _bufferMap = new();
    private static readonly BufferPoolNode cachedSerchNode = new();
    private static readonly Comparer<BufferPoolNode> poolCompare = Comparer<BufferPoolNode>.Create((a, b) => a.bufferLength - b.bufferLength);
    private static int collectIndex;
    private static int lastCleanFrame;

    private static T[] TakeArray(int shortest, int desired, bool strict) =>
        FindNode(shortest, desired, strict).bufferPool.TryDequeue(out T[]? spare) ? spare : new T[desired];

    private static void GiveBack(T[]? array)
    {
        if (array != null)
            FindNode(array.Length, array.Length, strict: true).bufferPool.Enqueue(array);
    }

    private static BufferPoolNode FindNode(int shortest, int desired, bool strict)
    {
        Sweep();
        BufferPoolNode node = (strict ? null : FirstWithSpare(shortest)) ?? NodeOf(desired);
        node.lastUsedFrame = Time.Frame;
        return node;
    }

    private static BufferPoolNode? FirstWithSpare(int shortest)
    {
        int found = Search(shortest);
        for (int i = found < 0 ? ~found : found; i < _bufferMap.Count; i++)
        {
            if (_bufferMap.buffer[i].bufferPool.Count > 0)
                return _bufferMap.buffer[i];
        }
        return null;
    }

    private static BufferPoolNode NodeOf(int length)
    {
        int index = Search(length);
        if (index < 0)
            _bufferMap.Insert(index = ~index, new BufferPoolNode { bufferLength = length });
        return _bufferMap.buffer[index];
    }

    private static int Search(int length)
    {
        cachedSerchNode.bufferLength = length;
        return Array.BinarySearch(_bufferMap.buffer, 0, _bufferMap.Count, cachedSerchNode, poolCompare);
    }

    /// <summary>Visits one node a frame, and drops spare arrays of an unusual length that nobody has wanted for long.</summary>
    private static void Sweep()
    {
        if (_bufferMap.Count == 0 || lastCleanFrame == Time.Frame)
            return;

        lastCleanFrame = Time.Frame;
        collectIndex = collectIndex < _bufferMap.Count ? collectIndex : 0;
        BufferPoolNode node = _bufferMap.buffer[collectIndex++];
        if (node.bufferLength != 0 && !int.IsPow2(node.bufferLength) && Time.Frame - node.lastUsedFrame >= collectCondition)
        {
            node.bufferPool.Clear();
            node.lastUsedFrame = Time.Frame;
        }
    }

    private sealed class BufferPoolNode
    {
        public readonly Queue<T[]> bufferPool = new();
        public int bufferLength;
        public int lastUsedFrame;
    }
}
