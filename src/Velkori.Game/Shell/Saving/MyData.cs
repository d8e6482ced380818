namespace Velkori.Game;

/// <summary>The save record. Its members' names and order are part of the file and of the cloud copy.</summary>
public sealed class MyData
{
    public int Kroki;
    public Dictionary<string, float>? floatDict;
    public Dictionary<string, int>? KupioneIntDict;
    public Dictionary<string, int>? IntDict;
    public Dictionary<string, int[]>? IntArrayDict;
    public Dictionary<string, bool>? BoolDict;
    public Dictionary<string, bool[]>? BoolArreyDict;
    public Dictionary<string, TimeSpan>? TimeSpanDict;

    /// <summary>A record that holds the very same dictionaries, so that one of them can be replaced in it alone.</summary>
    public MyData SharingCopy() => (MyData)MemberwiseClone();
}
