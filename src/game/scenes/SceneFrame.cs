namespace Velmora.Scenes;

/// <summary>What the map and the level scene have in common while they are being built. Each feature adds its views to it.</summary>
public abstract class SceneFrame
{
    readonly Node _systems = new("Systems");
    readonly Node _graphs = new("Graphs");
    readonly Dictionary<Layer, Node> _layers = Enum.GetValues<Layer>().OrderBy(layer => (int)layer)
        .ToDictionary(layer => layer, layer => new Node(layer.ToString()).Sized(Stage.Size).With(new Canvas((int)layer)));

    protected SceneFrame()
    {
        Targets = new UITargets
        {
            parent = this[Layer.Flights],
            aboveLayoutParent = this[Layer.AboveWorld],
            overlapParent = this[Layer.Blocking],
        };
        _systems.AddChild(Targets.Build());
        Hud = Add(Layer.Hud, View.Plain("Hud", ViewPreset.None).AlreadyShown());
        Main = AddGraph("Main");
    }

    /// <summary>A feature whose element is flown to sets its field here.</summary>
    public UITargets Targets { get; }

    public View Hud { get; }

    /// <summary>The main flow. Its idle screen is the bare map or table.</summary>
    public FlowGraph Main { get; }

    /// <summary>Every view of the scene so far.</summary>
    public IEnumerable<View> Views => _layers.Values.SelectMany(layer => layer.AllBelow<View>());

    public Node this[Layer layer] => _layers[layer];

    public View Add(Layer layer, View view)
    {
        this[layer].AddChild(view.Node);
        return view;
    }

    public void AddToHud(params IEnumerable<Node> nodes) => Hud.Body.Holding(nodes);

    /// <summary>Puts a controller on a node of its own. Systems are created in this order, before anything that shows.</summary>
    public T AddSystem<T>(T system) where T : Component
    {
        if (system is ISingleton singleton) singleton.DontDestroyOnLoad = false;
        return _systems.AddChild(new Node(typeof(T).Name)).Add(system);
    }

    public FlowGraph AddGraph(string name) => _graphs.AddChild(new Node(name)).Add(new FlowGraph());

    protected Node Assemble() => new Node("Scene").Holding([_systems, .. _layers.Values, _graphs]);
}
