using System.Text.Json;

namespace Velkori.Game;

public sealed partial class MyDataCR
{
    public const string SnapshotName = "snappy_Velkori";

    private const string SnapshotDescription = "The description of the data";

    private int cloudFingerprint;

    /// <summary>The record that the latest read of the cloud copy gave.</summary>
    public MyData? Clouddata { get; private set; }

    /// <summary>False from each sign-in until the cloud copy has been read and found not to be ahead.</summary>
    public bool GoogleCloudWriteAllowed { get; private set; }

    public string CloudMesage { get; private set; } = "";

    public string LocalMesage { get; private set; } = "";

    /// <summary>The choice window has been asked for; it opens once to a start of the program.</summary>
    public bool OtwieramOknowCloud { get; private set; }

    private static bool IsSignedIn => MyGooglePlayS.instance.Exists() && MyGooglePlayS.instance.isSignedIn();

    public static int GetSavedInt(MyData? data, string key) => data?.IntDict?.GetValueOrDefault(key) ?? 0;

    public void authenticationSucceededEvent()
    {
        GoogleCloudWriteAllowed = false;
        Start(ReadCloudSoon());
    }

    public void LoadDataFromCloud()
    {
        Log.Debug("LoadDataFromCloud");
        if (IsSignedIn)
            MyGooglePlayS.instance.loadSnapshot(SnapshotName);
    }

    /// <summary>Judges the cloud copy against the local record.</summary>
    public void loadSnapshotSucceededEvent(byte[]? snapshot, bool snapshotWasPreviouslyWritten)
    {
        Log.Debug("loadSnapshotSucceededEvent");
        GoogleCloudWriteAllowed = false;
        if (snapshot is null or [])
        {
            JudgeEmptySnapshot(snapshotWasPreviouslyWritten);
            return;
        }

        if (Decode(snapshot) is not { } cloud)
            return;

        Clouddata = cloud;
        cloudFingerprint = Fingerprint(snapshot);
        bool kept = GetSavedInt(MyDataKlas, SaveKeys.KeptOverCloud) == cloudFingerprint;
        bool ahead = !kept && IsAhead(cloud, MyDataKlas);
        Log.Debug($"[CloudSave] Read completed. Cloud ahead: {ahead}");
        if (kept)
            Log.Debug("[CloudSave] The local copy was kept over this cloud copy. Future cloud writes are allowed.");

        GoogleCloudWriteAllowed = !ahead;
        if (ahead)
            ZapytakCzyNadpisac();
    }

    /// <summary>Takes the cloud copy in place of the local record.</summary>
    public void NadpiszLocalDate()
    {
        if (Clouddata is null)
            return;

        if (MayWrite() && WriteAtOnce(() => file.Write(Clouddata)))
            LoadZmienne();
        else
            MyDataKlas = Clouddata;

        Log.Debug("NadpiszLocalDate  ");
        Scenes.Load(SceneIndex.Menu);
    }

    /// <summary>
    /// Keeps the local record. The player's choice wins: the next upload puts it in the cloud copy's place, and this cloud copy is not
    /// asked about again, even when the game starts again before that upload.
    /// </summary>
    public void SkasujCloudDate()
    {
        if (IsSignedIn)
            MyGooglePlayS.instance.deleteSnapshot(SnapshotName);

        if (Clouddata is null)
            return;

        Save.SaveInt(SaveKeys.KeptOverCloud, cloudFingerprint);
        GoogleCloudWriteAllowed = true;
    }

    public void SendDataToCloud()
    {
        if (!IsSignedIn)
        {
            Log.Warning("[CloudSave] Upload skipped: user is not authenticated.");
            return;
        }

        if (!GoogleCloudWriteAllowed)
        {
            Log.Warning("[CloudSave] Upload skipped: existing cloud read was not safely completed or cloud progress is ahead.");
            return;
        }

        if (Stopped is not null)
        {
            Log.Warning("[CloudSave] Upload skipped: progress is not being saved, so the local record may not be the player's.");
            return;
        }

        // Past the cloud's count, so that a cloud copy the player chose against counts as behind from now on.
        int uploads = Load.LoadInt(SaveKeys.SendDataCount);
        SaveInt(SaveKeys.SendDataCount, SaveLimits.Added(Math.Max(uploads, GetSavedInt(Clouddata, SaveKeys.SendDataCount)), 1));
        byte[] data;
        try
        {
            data = CloudFormat.EncodeReadable(MyDataKlas);
        }
        catch (InvalidDataException exception)
        {
            SaveInt(SaveKeys.SendDataCount, uploads);
            Log.Warning($"[CloudSave] Upload skipped: the cloud copy would not read back. {exception.Message}");
            return;
        }

        SaveZmienne();
        MyGooglePlayS.instance.saveSnapshot(SnapshotName, data, SnapshotDescription, ConflictPolicy.UseLastKnownGood);
        Log.Debug("Wyslane to Cloud");
    }

    // Stable from one start to the next, and within what a read keeps, with 0 left for none.
    private static int Fingerprint(byte[] snapshot)
    {
        uint hash = 2166136261;
        foreach (byte item in snapshot)
            hash = (hash ^ item) * 16777619;

        return (int)(hash % (SaveLimits.MostCount - 1)) + 1;
    }

    private static MyData? Decode(byte[] snapshot)
    {
        try
        {
            if (CloudFormat.Decode(snapshot) is { IntDict: not null } cloud)
                return cloud;

            Log.Warning("[CloudSave] Snapshot has no usable progress dictionary. Cloud writes remain blocked.");
        }
        catch (JsonException exception)
        {
            Log.Warning($"[CloudSave] Snapshot decode failed. Cloud writes remain blocked. {exception.Message}");
        }

        return null;
    }

    private static bool IsAhead(MyData cloud, MyData local)
    {
        bool localIsBlank = GetSavedInt(local, SaveKeys.LewelAchieved) == 0 && GetSavedInt(local, SaveKeys.TotalCoins) == 0;
        return Leads(SaveKeys.SendDataCount) || Leads(SaveKeys.LewelAchieved) || (localIsBlank && Leads(SaveKeys.TotalCoins));

        bool Leads(string key) => GetSavedInt(cloud, key) > GetSavedInt(local, key);
    }

    private static string Summary(MyData data)
    {
        var texts = Org.instance.Teksty;
        var (coins, district) = (GetSavedInt(data, SaveKeys.TotalCoins), GetSavedInt(data, SaveKeys.LewelAchieved));
        return FormattableString.Invariant($"{texts[TextSlot.TotalCoins]}: {coins}\n {texts[TextSlot.District]}: {district}");
    }

    private Routine ReadCloudSoon()
    {
        yield return Wait.Frames(4);
        LoadDataFromCloud();
    }

    private void JudgeEmptySnapshot(bool wasWritten)
    {
        GoogleCloudWriteAllowed = !wasWritten;
        if (wasWritten)
            Log.Warning("[CloudSave] Existing snapshot returned empty data. Cloud writes remain blocked.");
        else
            Log.Debug("[CloudSave] No existing cloud data. Future cloud writes are allowed.");
    }

    private void ZapytakCzyNadpisac()
    {
        Log.Debug("ZapytakCzyNadpisac");
        Summarize();
        if (!OtwieramOknowCloud)
            Start(OtwieramOknowWinCoud());
    }

    private void Summarize()
    {
        CloudMesage = Summary(Clouddata!);
        LocalMesage = Summary(MyDataKlas);
    }

    private Routine OtwieramOknowWinCoud()
    {
        OtwieramOknowCloud = true;
        Log.Debug("OtwieramOknowWinCoud");
        yield return Wait.RealSeconds(0.5f);
        Log.Debug("OtwieramOknowWinCoud2");

        // A menu that is about to be left would take the window with it.
        while (!IntManager.instance.Exists() || IntManager.instance.Windows_PolitykaP.Exists() || Org.instance.IsClosing)
            yield return Wait.Frame;

        Summarize();
        IntManager.instance.OpenCloudWindow();
    }
}
