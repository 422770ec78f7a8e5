namespace Velmora.Scenes;

/// <summary>The layers of the map and the level scene, by sorting order. Within one, what is added later lies on top.</summary>
public enum Layer
{
    Backdrop = -100,

    /// <summary>The table, or the map's strip.</summary>
    World = 0,

    /// <summary>Cards and effects that pass over the table.</summary>
    AboveWorld = 100,

    Hud = 200,

    /// <summary>The views of the main flow.</summary>
    Panels = 300,

    /// <summary>Views that open over the main flow, with graphs of their own.</summary>
    Overlays = 400,

    /// <summary>Too few coins can open the shop over anything below.</summary>
    Shop = 500,

    /// <summary>Rewards on their way to the counters.</summary>
    Flights = 600,

    /// <summary>The clear sheet that blocks clicks while a sequence runs.</summary>
    Blocking = 650,

    Tutorial = 700,

    /// <summary>The dialogs of ads, purchases and login.</summary>
    Services = 800,

    Fade = 900,

    /// <summary>Word that concerns the whole game, such as saves that fail. It blocks no clicks.</summary>
    Notices = 1000,
}
