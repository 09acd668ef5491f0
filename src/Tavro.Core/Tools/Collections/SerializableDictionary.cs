namespace Tavro.Core;

/// <summary>Holds the wrapper type of the storable dictionaries.</summary>
public static class SerializableDictionary
{
    public class Storage<T> : SerializableDictionaryBase.Storage
    {
        public T data = default!;
    }
}

/// <summary>A storable dictionary whose values are stored as themselves.</summary>
public class SerializableDictionary<TKey, TValue>(IDictionary<TKey, TValue>? source)
    : SerializableDictionaryBase<TKey, TValue, TValue>(source)
    where TKey : notnull
{
    public SerializableDictionary()
        : this(null) { }

    protected override void SetValue(TValue[] storage, int index, TValue value) => storage[index] = value;

    protected override TValue GetValue(TValue[] storage, int index) => storage[index];
}

/// <summary>A storable dictionary whose values are each stored in a wrapper.</summary>
public class SerializableDictionary<TKey, TValue, TValueStorage>(IDictionary<TKey, TValue>? source)
    : SerializableDictionaryBase<TKey, TValue, TValueStorage>(source)
    where TKey : notnull
    where TValueStorage : SerializableDictionary.Storage<TValue>, new()
{
    public SerializableDictionary()
        : this(null) { }

    protected override void SetValue(TValueStorage[] storage, int index, TValue value) =>
        storage[index] = new TValueStorage { data = value };

    protected override TValue GetValue(TValueStorage[] storage, int index) => storage[index].data;
}
