using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace Velmora.Desktop.Window;

/// <summary>
/// Lets the main thread sleep in the system's wait for the window's events, and wakes it from any thread when a timeout
/// passes or the game must quit. Raylib waits for events but keeps GLFW's call that ends a wait to itself; its native library
/// still names that call in its symbol table, where it is looked up. Where it cannot be found, the frames poll as before.
/// </summary>
static unsafe class EventWait
{
    const uint SymbolTable = 2;

    static delegate* unmanaged<void> _wake;
    static Alarm? _alarm;

    // The call's address, or zero where it cannot be found.
    static Task<nint>? _finding;

    public static bool IsAvailable => _wake != null;

    /// <summary>Starts looking for the call on a worker: reading the library's symbol table takes a few milliseconds.</summary>
    public static void FindAhead()
    {
        if (OperatingSystem.IsLinux()) _finding ??= Task.Run(Find);
    }

    /// <summary>Takes the call once the window is open.</summary>
    public static void Prepare()
    {
        if (!OperatingSystem.IsLinux() || _wake != null) return;
        FindAhead();
        var wake = _finding!.GetAwaiter().GetResult();
        if (wake == 0) return;
        _wake = (delegate* unmanaged<void>)wake;
        _alarm = new Alarm(Wake);
    }

    static nint Find()
    {
        try
        {
            var library = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
            var known = NativeLibrary.GetExport(library, nameof(Raylib.PollInputEvents));
            if (dladdr(known, out var info) == 0 || Marshal.PtrToStringUTF8(info.FileName) is not { } file) return 0;
            var symbols = ReadSymbols(file, [nameof(Raylib.PollInputEvents), "glfwPostEmptyEvent"]);

            // The table must be that of the library as loaded.
            if (symbols.Count < 2 || info.Base + (nint)symbols[nameof(Raylib.PollInputEvents)] != known) return 0;
            return info.Base + (nint)symbols["glfwPostEmptyEvent"];
        }
        catch (Exception exception) when (exception is IOException or DllNotFoundException or EntryPointNotFoundException
                                              or EndOfStreamException or ArgumentOutOfRangeException)
        {
            return 0;
        }
    }

    /// <summary>Waits for an event of the window, or for the timeout; then the events are read as by a poll.</summary>
    public static void For(double seconds)
    {
        _alarm!.Set(seconds);
        Raylib.EnableEventWaiting();
        Raylib.PollInputEvents();
        Raylib.DisableEventWaiting();
        _alarm.Cancel();
    }

    /// <summary>Ends a wait at once. Safe on any thread, and where there is no window yet.</summary>
    public static void Wake()
    {
        if (_wake != null && Raylib.IsWindowReady()) _wake();
    }

    /// <summary>The values of the named symbols in the symbol table of a 64-bit ELF file.</summary>
    static Dictionary<string, ulong> ReadSymbols(string file, string[] names)
    {
        using var stream = File.OpenRead(file);
        using var reader = new BinaryReader(stream);
        var found = new Dictionary<string, ulong>();
        if (reader.ReadUInt32() != 0x464C457F || reader.ReadByte() != 2) return found;

        stream.Position = 0x28;
        var sections = reader.ReadInt64();
        stream.Position = 0x3A;
        var (entrySize, count) = (reader.ReadUInt16(), reader.ReadUInt16());
        for (var index = 0; index < count; index++)
        {
            var (type, offset, size, link, symbolSize) = Section(index);
            if (type != SymbolTable || symbolSize == 0) continue;
            var (_, stringsOffset, stringsSize, _, _) = Section((int)link);
            stream.Position = stringsOffset;
            var strings = reader.ReadBytes((int)stringsSize);
            var wanted = names.Select(name => Encoding.ASCII.GetBytes(name + "\0")).ToArray();
            for (long symbol = 0; symbol < size / symbolSize && found.Count < names.Length; symbol++)
            {
                stream.Position = offset + symbol * symbolSize;
                var nameAt = reader.ReadInt32();
                stream.Position += 4;
                var value = reader.ReadUInt64();
                for (var n = 0; n < names.Length; n++)
                {
                    if (value != 0 && strings.AsSpan(nameAt).StartsWith(wanted[n])) found[names[n]] = value;
                }
            }
        }
        return found;

        (uint Type, long Offset, long Size, uint Link, long EntrySize) Section(int index)
        {
            stream.Position = sections + (long)index * entrySize + 4;
            var type = reader.ReadUInt32();
            stream.Position += 16;
            var (offset, size, link) = (reader.ReadInt64(), reader.ReadInt64(), reader.ReadUInt32());
            stream.Position += 12;
            return (type, offset, size, link, reader.ReadInt64());
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    struct LibraryInfo
    {
        public nint FileName;
        public nint Base;
        public nint SymbolName;
        public nint SymbolAddress;
    }

    [DllImport("libc", EntryPoint = "dladdr")]
    static extern int dladdr(nint address, out LibraryInfo info);
}
