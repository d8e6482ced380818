namespace Velkori.Platform;

/// <summary>A version set aside as damaged while another program was still writing it, taken once it reads whole.</summary>
public sealed partial class GuardedFile<T>
{
    // How many times the version is looked at before it is taken as damaged for good.
    private const int MostLooks = 40;

    // The version that the last read set aside, under its new name, and how many more looks it gets.
    private (string Path, int Looks)? watched;

    /// <summary>
    /// The version that the last read set aside as damaged, once it reads whole: a slow copy over the file outlasted the read, and
    /// went on into the version set aside. Null until then, and for good once it is taken or has been looked at often enough.
    /// </summary>
    public T? Mended()
    {
        if (watched is not var (copy, looks))
            return null;

        watched = looks > 1 ? (copy, looks - 1) : null;

        // Until the write that follows the read, it lies under the file's own name, which that write takes.
        var files = Files.Current;
        var read = TryReadOnce(files, copy);
        if (read.Content is null || !read.Steady)
            return null;

        watched = null;
        Log.Warning($"{Path.GetFileName(copy)}, set aside as {Path.GetFileName(path)} was damaged, reads whole now: another program was still writing it. It is used.");
        return read.Content;
    }

    private void Watch(string copy) => watched = (copy, MostLooks);
}
