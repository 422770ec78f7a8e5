namespace Velmora.Gameplay.Core.Generation;

/// <summary>A layout file. Positions and sizes are in stage units.</summary>
public sealed class CardsLayoutJsonStruct
{
    /// <summary>Where the layout's root lies under the scene's layout anchor, which is the middle of the stage.</summary>
    public Vector3 parentPos;

    public Vector2 parentSize;

    public Vector2 parentPivot = new(0.5f);

    /// <summary>In stacking order: a later card lies above an earlier one. Lianas, and then their locks, lie above all others.</summary>
    public List<CardJsonStruct> cardsLayout = [];

    public bool lianasExists;
}

public sealed class CardJsonStruct
{
    /// <summary>Relative to the layout's root.</summary>
    public Vector3 pos;

    public Quaternion rot = Quaternion.Identity;

    public CardConfigurationElement conf;

    /// <summary>The id by which a tutorial points at this card; empty for none.</summary>
    public string idTutor = "";
}
