using System.Collections.Concurrent;
using System.Reflection;

namespace Velmora.Engine.Assets;

/// <summary>A run's view of the content folder. Each settings asset is read once and then shared.</summary>
public sealed class ContentLibrary(string folder, IEnumerable<Template> templates)
{
    readonly Dictionary<string, Template> _templatesByName = templates.ToDictionary(template => template.Name);
    readonly Dictionary<string, SettingsAsset> _loaded = [];
    readonly HashSet<string> _opened = [];
    readonly Stack<string> _reading = [];

    // A library that a worker reads on its own, outside any run.
    [ThreadStatic] static ContentLibrary? _borrowed;

    public static ContentLibrary Current => _borrowed ?? Run.Current.Content;

    public string Folder { get; } = Path.GetFullPath(folder);

    /// <summary>The full paths of the files that have been asked for.</summary>
    public IReadOnlySet<string> Opened => _opened;

    /// <summary>The asset at "Settings/" and its type's name.</summary>
    public T Settings<T>() where T : SettingsAsset => Load<T>($"Settings/{typeof(T).Name}");

    /// <param name="path">Under the content folder, or absolute; ".json" may be left out.</param>
    public T Load<T>(string path) where T : SettingsAsset => (T)Load(typeof(T), path);

    /// <inheritdoc cref="Load{T}"/>
    public SettingsAsset Load(Type type, string path) => Read(type, Resolve(path, Folder));

    /// <summary>Null when there is no such file. A file that is there and broken is an error all the same.</summary>
    public T? TryLoad<T>(string path) where T : SettingsAsset => File.Exists(Resolve(path, Folder)) ? Load<T>(path) : null;

    /// <summary>Every JSON file directly in a folder, by name; none when there is no such folder.</summary>
    public IReadOnlyList<TextAsset> Texts(string path)
    {
        var directory = Path.Combine(Folder, path);
        return Directory.Exists(directory) ? [.. Directory.GetFiles(directory, "*.json").Order(StringComparer.Ordinal).Select(TextAt)] : [];
    }

    public Template Template(string name) =>
        _templatesByName.GetValueOrDefault(name) ?? throw new ContentException(name, null, "there is no such template");

    public bool HasTemplate(string name) => _templatesByName.ContainsKey(name);

    /// <summary>
    /// Reads every settings file of the game that has one, and forgets it. The first read of a shape compiles the code that
    /// reads it, which takes far longer than the reading; a worker can do that while the window opens. The run reads the
    /// files again and reports their faults; this only hands them back.
    /// </summary>
    /// <param name="code">Searched for the settings classes, whose files are "Settings/" and the class's name.</param>
    /// <param name="first">
    /// Settings classes that the start-up reads first, in its order. They are done one after the other before the rest: the
    /// learning of shapes that share parts waits for one another, and the start-up would otherwise wait behind all of them.
    /// </param>
    /// <param name="restAfter">The rest waits for it, so as not to slow the start-up on a busy machine.</param>
    public static IReadOnlyList<string> WarmUp(
        IEnumerable<Assembly> code, string folder, IEnumerable<Template> templates, IReadOnlyList<Type>? first = null,
        Task? restAfter = null)
    {
        var (all, faults) = (templates.ToList(), new ConcurrentQueue<string>());
        var ahead = new ContentLibrary(folder, all);
        foreach (var type in first ?? [])
        {
            ContentJson.LearnShapes([type], workers: 1);
            ReadAhead(ahead, type, faults);
        }

        // All of a type's code, as the start-up of the resources scans it: that scan then finds every type loaded.
        var types = code.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(SettingsAsset)) && !type.IsAbstract && type.IsVisible)
            .Except(first ?? [])
            .ToList();
        restAfter?.Wait();
        ContentJson.LearnShapes(types, workers: 2);
        var workers = new ParallelOptions { MaxDegreeOfParallelism = 2 };
        Parallel.ForEach(types, workers, () => new ContentLibrary(folder, all), (type, _, library) =>
        {
            ReadAhead(library, type, faults);
            return library;
        }, _ => { });
        return [.. faults];
    }

    static void ReadAhead(ContentLibrary library, Type type, ConcurrentQueue<string> faults)
    {
        var path = $"Settings/{type.Name}";
        if (!File.Exists(Resolve(path, library.Folder))) return;
        _borrowed = library;
        try
        {
            library.Load(type, path);
        }
        catch (Exception exception) // Whatever it is, the run meets it again.
        {
            faults.Enqueue($"{path}: {exception.Message}");
        }
        finally
        {
            _borrowed = null;
        }
    }

    internal SettingsAsset LoadReferenced(Type type, string path) => Read(type, ResolveReferenced(path));

    internal TextAsset ReferencedText(string path) => TextAt(ResolveReferenced(path));

    string ResolveReferenced(string path) => Resolve(path, _reading.TryPeek(out var file) ? Path.GetDirectoryName(file)! : Folder);

    static string Resolve(string path, string from) => Path.GetFullPath(path.EndsWith(".json") ? path : path + ".json", from);

    SettingsAsset Read(Type type, string file)
    {
        if (_loaded.TryGetValue(file, out var asset)) return asset;
        if (_reading.Contains(file)) throw new ContentException(Describe(file), null, "it refers to itself");

        var text = TextAt(file);
        _reading.Push(file);
        try
        {
            asset = (SettingsAsset)ContentJson.Parse(type, text.Text, text.Name);
        }
        finally
        {
            _reading.Pop();
        }
        asset.SourceFile = text.Name;
        return _loaded[file] = asset;
    }

    TextAsset TextAt(string file)
    {
        _opened.Add(file);
        return new TextAsset(Describe(file), () =>
        {
            try
            {
                return File.ReadAllText(file);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                throw new ContentException(Describe(file), null, File.Exists(file) ? "it cannot be read" : "there is no such file");
            }
        });
    }

    string Describe(string file) => file.StartsWith(Folder) ? Path.GetRelativePath(Folder, file).Replace('\\', '/') : file;
}
