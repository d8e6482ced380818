namespace Velkori.Game;

/// <summary>The save store: holds the live record for the life of the program, and keeps its file and its cloud copy.</summary>
public sealed partial class MyDataCR : Component
{
    public const string SciezkaDoXml = "/Data1_G.XML";

    public static MyDataCR instance = null!;
    public static MyData MyDataKlas = null!;

    /// <summary>Why saves fail, the first time one does after others worked (or at the start).</summary>
    public static event Action<string>? SaveFailed;

    /// <summary>A save worked after one or more that failed.</summary>
    public static event Action? SaveRecovered;

    private readonly GuardedFile<MyData> file = new(Application.DataFolder + SciezkaDoXml, SaveFormat.Decode, SaveFormat.Encode);

    public int LoadInt(string name) => GetSavedInt(MyDataKlas, name);

    public bool LoadBool(string name) => MyDataKlas.BoolDict?.GetValueOrDefault(name) ?? false;

    public int[]? LoadIntArray(string name) => MyDataKlas.IntArrayDict?.GetValueOrDefault(name);

    /// <summary>Why the last save failed; null while saves work.</summary>
    public string? SaveProblem { get; private set; }

    public bool[]? LoadBoolArray(string name) => MyDataKlas.BoolArreyDict?.GetValueOrDefault(name);

    public void SaveInt(string name, int value) => (MyDataKlas.IntDict ??= [])[name] = value;

    public void SaveBool(string name, bool value) => (MyDataKlas.BoolDict ??= [])[name] = value;

    public void SaveIntArray(string name, int[] value) => (MyDataKlas.IntArrayDict ??= [])[name] = value;

    public void SaveBoolArray(string name, bool[] value) => (MyDataKlas.BoolArreyDict ??= [])[name] = value;

    /// <summary>Reads the file into the record. A missing or damaged file is written anew at once.</summary>
    public void LoadZmienne()
    {
        MyDataKlas = file.Read() ?? new MyData();
        if (!file.WasIntact)
            SaveZmienne();
    }

    /// <summary>Rewrites the whole file from the record.</summary>
    public void SaveZmienne()
    {
        Log.Debug("SaveZmienne");
        bool saved = file.Write(MyDataKlas);
        ReportSave(saved, file.Problem);
    }

    /// <summary>Takes the outcome of a save, on the frame's thread, and tells of a change between failing and working.</summary>
    /// <param name="saved">Whether the record reached the disk.</param>
    /// <param name="reason">Why it did not.</param>
    public void ReportSave(bool saved, string reason)
    {
        if (saved == SaveProblem is null)
            return;

        SaveProblem = saved ? null : reason;
        if (saved)
        {
            Log.Warning("Progress is saved again.");
            SaveRecovered?.Invoke();
        }
        else
        {
            Log.Warning($"Progress cannot be saved, and each save tries again. {reason}");
            SaveFailed?.Invoke(reason);
        }
    }

    public void RestujDane() => MyDataKlas = new MyData();

    /// <summary>Empties the record and the file, and leaves no older version of it.</summary>
    public void Delete()
    {
        RestujDane();
        file.Wipe(MyDataKlas);
    }

    protected override void OnWake()
    {
        if (!this.BecomesTheOnlyOne(ref instance))
            return;

        Log.Debug("!!!!!");
        LoadZmienne();
    }
}
