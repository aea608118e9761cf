namespace Tarvo.Client;

/// <summary>A first-in, first-out queue whose every operation holds one lock. A sequence of operations is not atomic.</summary>
public sealed class ConcurrentQueue<T>
{
    private readonly Lock queueLock = new();
    private readonly Queue<T> queue = new();

    public int Count
    {
        get
        {
            lock (queueLock)
            {
                return queue.Count;
            }
        }
    }

    public void Enqueue(T p_Value)
    {
        lock (queueLock)
        {
            queue.Enqueue(p_Value);
        }
    }

    public T Dequeue()
    {
        lock (queueLock)
        {
            return queue.Dequeue();
        }
    }

    public T Peek()
    {
        lock (queueLock)
        {
            return queue.Peek();
        }
    }

    public void Clear()
    {
        lock (queueLock)
        {
            queue.Clear();
        }
    }
}
