namespace Velkori.Game;

/// <summary>Stores a value in the save record and rewrites the file. An array is stored as the very object that was given.</summary>
public static class Save
{
    private static MyDataCR Store => MyDataCR.instance;

    /// <summary>A number beyond what a read keeps is stored as the most it keeps, so that the next start reads what was saved.</summary>
    public static void SaveInt(string name, int variable)
    {
        Store.SaveInt(name, SaveLimits.Bounded(name, variable));
        Store.SaveZmienne();
    }

    public static void SaveBool(string name, bool variable)
    {
        Store.SaveBool(name, variable);
        Store.SaveZmienne();
    }

    public static void SaveIntArray(string name, int[] variable)
    {
        Store.SaveIntArray(name, variable);
        Store.SaveZmienne();
    }

    public static void SaveBoolArray(string name, bool[] variable)
    {
        Store.SaveBoolArray(name, variable);
        Store.SaveZmienne();
    }

    public static void DeleteAll()
    {
        KeyValueStore.Clear();
        KeyValueStore.Flush();
        Store.Delete();
    }
}
