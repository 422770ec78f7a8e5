namespace Ostrel.Miscellaneous;

/// <summary>Inactive copies of a template, made ahead of their use. A copy is free again as soon as its user deactivates it.</summary>
public sealed class ObjectsPool
{
    static readonly RunLocal<int> PoolsMade = new();

    readonly List<Node> _objectsList = [];
    readonly Template _template;

    public ObjectsPool(Template template, int initCount, bool expandable, Node? parentTransform = null, string? objectName = null)
    {
        _template = template;
        Expandable = expandable;
        ParentObject = (parentTransform ?? SceneSet.Current.Active).AddChild(new Node($"Pool_{TotalPoolsCount}_{template.Name}"));
        for (var i = 0; i < initCount; i++) Add(template, objectName);
        PoolsMade.Value++;
    }

    public static int TotalPoolsCount => PoolsMade.Value;

    /// <summary>How many copies have been made.</summary>
    public int Count => _objectsList.Count;

    public bool Expandable { get; }

    public Node ParentObject { get; }

    public Node this[int index]
    {
        get => _objectsList[index];
        set => _objectsList[index] = value;
    }

    public Node Add(Template source, string? objectName = null)
    {
        var copy = source.Instantiate(ParentObject);
        if (!string.IsNullOrEmpty(objectName)) copy.Name = $"{objectName}_{Count}";
        copy.Active = false;
        _objectsList.Add(copy);
        return copy;
    }

    /// <summary>Null when no copy is free and the pool may not grow.</summary>
    public Node? GetObject(bool autoActivate = true)
    {
        var copy = _objectsList.Find(static node => node.IsAlive && !node.ActiveInHierarchy) ?? (Expandable ? Add(_template) : null);
        if (autoActivate) copy?.Active = true;
        return copy;
    }
}
