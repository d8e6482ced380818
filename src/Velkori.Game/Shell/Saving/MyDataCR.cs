namespace Velkori.Game;

/// <summary>The save store: holds the live record for the life of the program, and keeps its file and its cloud copy.</summary>
public sealed partial class MyDataCR : Component
{
    public const string SciezkaDoXml = "/Data1_G.XML";

    public static MyDataCR instance = null!;
    public static MyData MyDataKlas = null!;

    private readonly GuardedFile<MyData> file = new(
        Application.DataFolder + SciezkaDoXml, SaveFormat.Decode, SaveFormat.EncodeToProve, SaveFormat.MostBytes, SaveFormat.ReadBackOf)
    {
        InHeldFolder = true,
    };

    public int LoadInt(string name) => GetSavedInt(MyDataKlas, name);

    public bool LoadBool(string name) => MyDataKlas.BoolDict?.GetValueOrDefault(name) ?? false;

    public int[]? LoadIntArray(string name) => MyDataKlas.IntArrayDict?.GetValueOrDefault(name);

    public bool[]? LoadBoolArray(string name) => MyDataKlas.BoolArreyDict?.GetValueOrDefault(name);

    public void SaveInt(string name, int value) => (MyDataKlas.IntDict ??= [])[name] = value;

    public void SaveBool(string name, bool value) => (MyDataKlas.BoolDict ??= [])[name] = value;

    public void SaveIntArray(string name, int[] value) => (MyDataKlas.IntArrayDict ??= [])[name] = value;

    public void SaveBoolArray(string name, bool[] value) => (MyDataKlas.BoolArreyDict ??= [])[name] = value;

    /// <summary>
    /// Reads the file into the record. A missing or damaged file is written anew at once; one that may not be read is left alone, and
    /// nothing is saved for the rest of the program's run.
    /// </summary>
    public void LoadZmienne()
    {
        MyDataKlas = file.Read() ?? new MyData();
        if (file.Unreadable is { } reason)
            StopSaving(SaveStop.Unreadable, reason);
        else if (file.KeptAside is { } name)
            TellSetAside(name);
        else if (file.DamagedAs is { } damaged)
            TellDamaged(damaged);

        mending = !file.WasIntact;
        if (!file.WasIntact)
            SaveZmienne();
    }

    /// <summary>Rewrites the whole file from the record. The record is encoded at once; the disk is left to the background.</summary>
    public void SaveZmienne()
    {
        Log.Debug("SaveZmienne");
        saveNow = false;
        if (MayWrite())
            file.WriteInBackground(MyDataKlas);
    }

    /// <summary>Waits until every save is on the disk, and tells how the last one ended.</summary>
    public void WaitForSaves()
    {
        file.Flush();
        TakeOutcome();
    }

    public void RestujDane() => MyDataKlas = new MyData();

    /// <summary>Empties the record and the file, and leaves no older version of it.</summary>
    public void Delete()
    {
        RestujDane();
        if (!MayWrite())
            return;

        WriteAtOnce(() => file.Wipe(MyDataKlas));
        EraseLeft();
    }

    protected override void OnWake()
    {
        if (!this.BecomesTheOnlyOne(ref instance))
            return;

        Log.Debug("!!!!!");
        WatchTheFolder();
        LoadZmienne();
        TellOfLeft();
    }

    protected override void OnFrame()
    {
        TakeOutcome();
        SaveWhenTakenBack();
        TakeMended();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            StopWatching();
    }
}
