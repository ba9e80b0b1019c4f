namespace BlueLedger.Engine.Graphics;

/// <summary>Remembers what is dear to make in every frame. When it is full it starts afresh.</summary>
internal sealed class Memo<TKey, TValue>(Func<TKey, TValue> make) : IDisposable
    where TKey : notnull
{
    private const int Capacity = 256;

    private readonly Dictionary<TKey, TValue> values = [];

    public TValue this[TKey key]
    {
        get
        {
            if (!values.TryGetValue(key, out var value))
            {
                if (values.Count == Capacity)
                {
                    Dispose();
                }

                values[key] = value = make(key);
            }

            return value;
        }
    }

    public void Dispose()
    {
        foreach (var value in values.Values)
        {
            (value as IDisposable)?.Dispose();
        }

        values.Clear();
    }
}
