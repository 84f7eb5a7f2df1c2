namespace Quillmoor.Engine;

/// <summary>
/// The run's resources by path: templates and assets that the game registers, and loaders that make an asset
/// from the content folder on first use. A missing resource is logged as an error, so tests and tools fail.
/// Kinds whose loader touches nothing but its own files can also be made ahead, on a worker thread
/// (<see cref="Prefetch{T}"/> at once, <see cref="Warm"/> in the background); the registry itself is only ever
/// used from the run's thread.
/// </summary>
public sealed class AssetRegistry
{
    private readonly Dictionary<(Type, string), object?> cache = [];
    private readonly Dictionary<Type, Func<AssetRegistry, string, object?>> loaders = [];
    private readonly HashSet<Type> workerSafe = [];
    private readonly Dictionary<(Type, string), Ahead> pending = [];
    private readonly List<(string From, string To)> aliases = [];

    public AssetRegistry(string contentRoot)
    {
        ContentRoot = contentRoot;
        AddLoader(static (r, path) => r.LoadSprite(path), workerSafe: true);
        AddLoader(static (r, path) => r.ReadText(path), workerSafe: true);
        AddLoader(static (r, path) => SkeletonAssets.Load(r, path));
        AddLoader(static (r, path) => SkeletonAssets.MakeAhead(r, path), workerSafe: true);
        AddLoader(AudioClipLoader.Load, workerSafe: true);
    }

    public string ContentRoot { get; }

    /// <summary>Registers an asset (a template, a table...) under its path.</summary>
    public void Register<T>(string path, T asset) where T : class => cache[(typeof(T), path)] = asset;

    public void Register(Template template) => Register(template.Path, template);

    /// <summary>
    /// Makes paths that start with <paramref name="from"/> load from the content under <paramref name="to"/>
    /// instead, so that a resource keeps the name its users know while its files live where they belong.
    /// </summary>
    public void Alias(string from, string to) => aliases.Add((from, to));

    /// <summary>
    /// Teaches the registry to make assets of a kind from their path. <paramref name="workerSafe"/> says the
    /// loader reads only its files and <see cref="ContentFile"/> (no other asset, no run), so it may be prefetched.
    /// </summary>
    public void AddLoader<T>(Func<AssetRegistry, string, T?> loader, bool workerSafe = false) where T : class
    {
        loaders[typeof(T)] = loader;
        if (workerSafe) this.workerSafe.Add(typeof(T));
        else this.workerSafe.Remove(typeof(T));
    }

    /// <summary>
    /// Starts making an asset on a worker thread, so that it is ready, or nearly, when first asked for. The first
    /// <see cref="Load{T}"/> waits for it and then behaves as if it had made it there: the same asset, the same
    /// errors logged. Does nothing for an asset already made or asked for, or of a kind that can't be made ahead.
    /// </summary>
    public void Prefetch<T>(string path) where T : class => Prefetch(typeof(T), path);

    /// <summary>The same for a kind named by its type.</summary>
    public void Prefetch(Type type, string path)
    {
        if (Queue(type, path) is { } ahead) Task.Run(ahead.Make);
    }

    /// <summary>
    /// Queues assets to be made in the background by a few worker threads, after anything prefetched, so that
    /// what the player opens later is ready without keeping every core busy now. One asked for before a worker
    /// reached it is made where it is asked for, at once. Skips what <see cref="Prefetch(Type, string)"/> would.
    /// <paramref name="workers"/> is how many threads share the queue (0: about half the cores, at most four).
    /// </summary>
    public void Warm(IEnumerable<(Type Type, string Path)> assets, int workers = 0)
    {
        var queue = new System.Collections.Concurrent.ConcurrentQueue<Ahead>();
        foreach (var (type, path) in assets)
            if (Queue(type, path) is { } ahead) queue.Enqueue(ahead);
        if (queue.IsEmpty) return;
        if (workers <= 0) workers = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);
        for (var i = 0; i < workers; i++)
            Task.Run(() =>
            {
                while (queue.TryDequeue(out var ahead)) ahead.Make();
            });
    }

    /// <summary>The work of making an asset ahead, or null when it is made already, asked for or can't be.</summary>
    private Ahead? Queue(Type type, string path)
    {
        // Kept under the path of its files, where an aliased name finds it too.
        var source = Unalias(path);
        var key = (type, source);
        if (cache.ContainsKey(key) || pending.ContainsKey(key)) return null;
        if (!workerSafe.Contains(type) || !loaders.TryGetValue(type, out var loader)) return null;
        var ahead = new Ahead(() => loader(this, source));
        pending[key] = ahead;
        return ahead;
    }

    /// <summary>True when nothing prefetched or warmed is still waiting for a worker or being made.</summary>
    public bool AllMade
    {
        get
        {
            foreach (var ahead in pending.Values)
                if (!ahead.IsMade) return false;
            return true;
        }
    }

    /// <summary>True when asking for the asset now would not wait on a prefetch still under way.</summary>
    public bool IsReady<T>(string path) where T : class =>
        !pending.TryGetValue((typeof(T), Unalias(path)), out var ahead) || ahead.IsMade;

    /// <summary>
    /// What was made ahead at a path, waited for if a worker is at it, and then no longer the registry's: the
    /// caller keeps it, or lets it go. Null when nothing was queued there, or no worker has begun it yet (it is
    /// dropped from the queue, for the caller to do the work itself, once). Either way the path is taken: it
    /// is not queued again.
    /// </summary>
    public T? TakeAhead<T>(string path) where T : class
    {
        var key = (typeof(T), Unalias(path));
        cache[key] = null;
        return pending.Remove(key, out var ahead) && !ahead.Claim() ? ahead.Result() as T : null;
    }

    /// <summary>The asset at a path, or null with an error logged.</summary>
    public T? Load<T>(string path) where T : class
    {
        var found = TryLoad<T>(path);
        if (found is null) GameRun.CurrentOrNull?.Log.Error($"Missing resource {typeof(T).Name} '{path}'.");
        return found;
    }

    /// <summary>The asset at a path, or null when there is none (no error: for optional resources).</summary>
    public T? TryLoad<T>(string path) where T : class
    {
        var key = (typeof(T), path);
        if (cache.TryGetValue(key, out var hit)) return hit as T;
        // An aliased name is the asset of the files it stands for, made once for both names.
        var source = (typeof(T), Unalias(path));
        var made = source != key && cache.TryGetValue(source, out var known) ? known : Make(source);
        cache[key] = made;
        return made as T;
    }

    /// <summary>Makes (or takes from its worker) the asset at the path of its files, and keeps it.</summary>
    private object? Make((Type Type, string Path) key)
    {
        object? made = null;
        var ahead = pending.Remove(key, out var work) ? work : null;
        Func<AssetRegistry, string, object?>? loader = null;
        if (ahead is not null || loaders.TryGetValue(key.Type, out loader))
        {
            try
            {
                // A prefetched asset throws what the loader threw, here, as if it had been made now.
                made = ahead is not null ? ahead.Result() : loader!(this, key.Path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or InvalidDataException or System.Xml.XmlException)
            {
                GameRun.CurrentOrNull?.Log.Error($"Resource {key.Type.Name} '{key.Path}' could not be read: {e.Message}");
            }
        }
        cache[key] = made;
        return made;
    }

    /// <summary>
    /// An asset to be made once, by whichever thread comes first: a worker, or the run's thread asking for it
    /// before any worker began (which then makes it itself rather than wait in the queue).
    /// </summary>
    private sealed class Ahead(Func<object?> make)
    {
        private readonly TaskCompletionSource<object?> made = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private int begun;

        public bool IsMade => made.Task.IsCompleted;

        public void Make()
        {
            if (Interlocked.Exchange(ref begun, 1) != 0) return;
            try
            {
                made.SetResult(make());
            }
            catch (Exception e)
            {
                made.SetException(e);
            }
        }

        /// <summary>Takes the work from the workers before any began it: true when it is now no one's.</summary>
        public bool Claim() => Interlocked.Exchange(ref begun, 1) == 0;

        /// <summary>The asset, made here if no one began it; what the loader threw is thrown here.</summary>
        public object? Result()
        {
            Make();
            return made.Task.GetAwaiter().GetResult();
        }
    }

    private string Unalias(string path)
    {
        foreach (var (from, to) in aliases)
            if (path.StartsWith(from, StringComparison.Ordinal)) return string.Concat(to, path.AsSpan(from.Length));
        return path;
    }

    public bool Exists<T>(string path) where T : class => TryLoad<T>(path) is not null;

    /// <summary>The full path of a content file, or null when it doesn't exist.</summary>
    public string? ContentFile(string relative)
    {
        var full = Path.GetFullPath(Path.Combine(ContentRoot, relative));
        if (!full.StartsWith(Path.GetFullPath(ContentRoot), StringComparison.Ordinal)) return null;
        return File.Exists(full) ? full : null;
    }

    /// <summary>Every registered or loadable path of a kind that starts with a prefix (registered ones only).</summary>
    public IEnumerable<string> RegisteredPaths<T>() =>
        cache.Where(kv => kv.Key.Item1 == typeof(T) && kv.Value is not null).Select(kv => kv.Key.Item2);

    private Sprite? LoadSprite(string path)
    {
        var file = ContentFile(Path.Combine("art", path + ".svg"));
        return file is null ? null : Sprite.FromSvg(path, File.ReadAllText(file));
    }

    private TextAsset? ReadText(string path)
    {
        var file = ContentFile(path);
        return file is null ? null : new TextAsset(path, File.ReadAllText(file));
    }
}

/// <summary>A text file of the content folder.</summary>
public sealed record TextAsset(string Path, string Text);

/// <summary>Resources of the current run.</summary>
public static class Assets
{
    private static readonly RunStatic<AssetRegistry> registry = new(() => new AssetRegistry(GameRun.Current.Options.ContentRoot));

    public static AssetRegistry Registry => registry.Value;

    public static T? Load<T>(string path) where T : class => registry.Value.Load<T>(path);

    public static Template? Template(string path) => registry.Value.Load<Template>(path);

    public static Sprite? Sprite(string path) => registry.Value.Load<Sprite>(path);
}
