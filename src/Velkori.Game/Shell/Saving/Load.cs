using System.Globalization;

namespace Velkori.Game;

/// <summary>
/// Reads a value of the save record. One that the record lacks is taken over from the older key-value store, if it is there, within
/// <see cref="SaveLimits"/>.
/// </summary>
public static class Load
{
    private static MyDataCR Store => MyDataCR.instance;

    /// <summary>An absent key reads as 0, and is in the record from then on.</summary>
    public static int LoadInt(string name)
    {
        if (MyDataCR.MyDataKlas.IntDict?.ContainsKey(name) != true)
            Store.SaveInt(name, SaveLimits.Bounded(name, KeyValueStore.FindInt(name) ?? 0));

        return Store.LoadInt(name);
    }

    public static bool LoadBool(string name)
    {
        if (MyDataCR.MyDataKlas.BoolDict?.ContainsKey(name) != true && bool.TryParse(KeyValueStore.FindText(name), out bool older))
            Store.SaveBool(name, older);

        return Store.LoadBool(name);
    }

    public static int[]? LoadIntArray(string name)
    {
        if (Store.LoadIntArray(name) is null && OlderArray<int>(name) is { } older)
        {
            SaveLimits.Bound(name, older);
            Store.SaveIntArray(name, older);
        }

        return Store.LoadIntArray(name);
    }

    public static bool[]? LoadBoolArray(string name)
    {
        if (Store.LoadBoolArray(name) is null && OlderArray<bool>(name) is { } older)
            Store.SaveBoolArray(name, older);

        return Store.LoadBoolArray(name);
    }

    /// <summary>The older store holds an array as a text in which a '#' follows each element.</summary>
    private static T[]? OlderArray<T>(string name)
        where T : struct, IParsable<T>
    {
        if (KeyValueStore.FindText(name)?.Split('#') is not [.. var parts, _])
            return null;

        var array = new T[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            if (!T.TryParse(parts[i], CultureInfo.InvariantCulture, out array[i]))
                return null;
        }

        return array;
    }
}
