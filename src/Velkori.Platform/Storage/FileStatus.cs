using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Velkori.Platform;

/// <summary>What the system records of a file: its type and permissions, the device it is on and its number there.</summary>
internal readonly partial record struct FileStatus(int Mode, long Device, long Inode)
{
    // Linux's own call lays its record out alike on every processor; its device comes as a major and a minor number.
    private const int FromCurrentFolder = -100;
    private const int OfTheDescriptor = 0x1000;
    private const uint TypeModeAndInode = 0x1 | 0x2 | 0x100;
    private const int ModeAtOnLinux = 28, InodeAtOnLinux = 32, DeviceAtOnLinux = 136;

    // macOS's record with 64-bit inodes: a 4-byte device, the mode, the link count, then the inode. On Intel its plain name is
    // the older record, so the newer one is asked for by its own.
    private const int ModeAtOnMac = 4, InodeAtOnMac = 8;

    // Larger than either system's record.
    private const int RecordBytes = 512;

    /// <summary>What is at the path, through any links; null when nothing there can be had.</summary>
    public static FileStatus? Of(string path)
    {
        Span<byte> record = stackalloc byte[RecordBytes];
        int result = !OperatingSystem.IsMacOS() ? StatX(FromCurrentFolder, path, 0, TypeModeAndInode, record)
            : RuntimeInformation.ProcessArchitecture == Architecture.X64 ? StatOnIntelMac(path, record) : Stat(path, record);
        return result == 0 ? Read(record) : null;
    }

    /// <summary>What is open.</summary>
    public static FileStatus? Of(SafeFileHandle descriptor)
    {
        Span<byte> record = stackalloc byte[RecordBytes];
        int result = !OperatingSystem.IsMacOS() ? StatX(descriptor, "", OfTheDescriptor, TypeModeAndInode, record)
            : RuntimeInformation.ProcessArchitecture == Architecture.X64 ? FstatOnIntelMac(descriptor, record) : Fstat(descriptor, record);
        return result == 0 ? Read(record) : null;
    }

    private static FileStatus Read(ReadOnlySpan<byte> record) => OperatingSystem.IsMacOS()
        ? new(BinaryPrimitives.ReadUInt16LittleEndian(record[ModeAtOnMac..]), BinaryPrimitives.ReadInt32LittleEndian(record),
            BinaryPrimitives.ReadInt64LittleEndian(record[InodeAtOnMac..]))
        : new(BinaryPrimitives.ReadUInt16LittleEndian(record[ModeAtOnLinux..]), BinaryPrimitives.ReadInt64LittleEndian(record[DeviceAtOnLinux..]),
            BinaryPrimitives.ReadInt64LittleEndian(record[InodeAtOnLinux..]));

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatX(int folder, string path, int flags, uint wanted, Span<byte> record);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatX(SafeFileHandle descriptor, string path, int flags, uint wanted, Span<byte> record);

    [LibraryImport("libc", EntryPoint = "stat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, Span<byte> record);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static partial int Fstat(SafeFileHandle descriptor, Span<byte> record);

    [LibraryImport("libc", EntryPoint = "stat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatOnIntelMac(string path, Span<byte> record);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static partial int FstatOnIntelMac(SafeFileHandle descriptor, Span<byte> record);
}
