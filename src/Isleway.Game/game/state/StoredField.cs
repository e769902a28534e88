/// <summary>One field of the stored progress: its key and where its value comes from, an int or an int array.</summary>
public sealed class StoredField
{
    private readonly Func<int>? _number;
    private readonly Func<int[]>? _numbers;

    private StoredField(string key, Func<int>? number, Func<int[]>? numbers)
    {
        this.key = key;
        _number = number;
        _numbers = numbers;
    }

    public string key { get; }

    /// <summary>Whether the field is stored as int-array text rather than an int.</summary>
    public bool isArray => _numbers is not null;

    public static StoredField Int(string key, Func<int> value) => new(key, value, null);

    public static StoredField IntArray(string key, Func<int[]> value) => new(key, null, value);

    public void Write()
    {
        if (_numbers is not null)
        {
            StoreTools.SetIntArray(key, _numbers());
        }
        else
        {
            StoreTools.SetInt(key, _number!());
        }
    }
}
