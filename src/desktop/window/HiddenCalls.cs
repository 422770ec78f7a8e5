using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace Velmora.Desktop.Window;

/// <summary>
/// Calls of GLFW's that raylib's native library holds but keeps to itself: its symbol table still names them, and is read for
/// them. Linux only, and zero for a call that cannot be found.
/// </summary>
static class HiddenCalls
{
    public const string PostEmptyEvent = "glfwPostEmptyEvent";
    public const string CurrentContext = "glfwGetCurrentContext";
    public const string X11Window = "glfwGetX11Window";

    const uint SymbolTable = 2;

    static readonly string[] Names = [PostEmptyEvent, CurrentContext, X11Window];
    static Task<Dictionary<string, nint>>? _finding;

    /// <summary>Starts looking for the calls on a worker: reading the library's symbol table takes a few milliseconds.</summary>
    public static void FindAhead()
    {
        if (OperatingSystem.IsLinux()) _finding ??= Task.Run(FindAll);
    }

    /// <summary>The call's address, or zero.</summary>
    public static nint Find(string name)
    {
        if (!OperatingSystem.IsLinux()) return 0;
        FindAhead();
        return _finding!.GetAwaiter().GetResult().GetValueOrDefault(name);
    }

    static Dictionary<string, nint> FindAll()
    {
        var found = new Dictionary<string, nint>();
        try
        {
            var library = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
            var known = NativeLibrary.GetExport(library, nameof(Raylib.PollInputEvents));
            if (dladdr(known, out var info) == 0 || Marshal.PtrToStringUTF8(info.FileName) is not { } file) return found;
            var symbols = ReadSymbols(file, [nameof(Raylib.PollInputEvents), .. Names]);

            // The table must be that of the library as loaded.
            if (!symbols.TryGetValue(nameof(Raylib.PollInputEvents), out var knownAt) || info.Base + (nint)knownAt != known) return found;
            foreach (var name in Names)
            {
                if (symbols.TryGetValue(name, out var value)) found[name] = info.Base + (nint)value;
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or DllNotFoundException
                                              or EntryPointNotFoundException or EndOfStreamException or ArgumentOutOfRangeException)
        {
            // A library built otherwise: the calls stay unknown.
        }
        return found;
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
