using Velmora.Gameplay.Meta.Map;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Map;

/// <summary>Small moving pictures that the map's buttons and panels share.</summary>
public static class MapPieces
{
    /// <summary>Golden rays that turn for ever.</summary>
    public static Node Rays(float size)
    {
        var rays = Picture("effects/rays", size).With(new BeyondStage()).Also(it => it.Get<Image>().Colour = Colour.Hex(0xFFE27A));
        return Looping(rays, 14, clip => clip.Turn(rays, 0, -360).Eased(Ease.Linear));
    }

    /// <summary>A disc that sets an icon of the Hud off from the scenery.</summary>
    public static Node Medallion() =>
        new Node("Medallion").Sized(148, 148).With(new Image(Palette.Sand) { CornerRadius = 74 }).Holding(
            new Node("Face").Sized(138, 138).With(new Image(Palette.Navy) { CornerRadius = 69 }));

    /// <summary>Plays a clip on the node, over and over, while it is active.</summary>
    public static Node Looping(Node node, float seconds, Action<Clip> write)
    {
        write(node.Add(new Rig()).Clip("loop", seconds));
        return node.With(new Animator().State("loop", loop: true));
    }

    /// <summary>Drops into its place whenever it is activated, after those whose <paramref name="turn"/> is earlier.</summary>
    public static Node StarThatPlaysIn(float size, int turn)
    {
        var star = Picture("ui/star", size);
        var start = 0.1f + turn * 0.2f;
        star.Add(new Rig()).Clip("in", 0.7f)
            .Scale(star, (start, 0), (start + 0.2f, 2), (start + 0.36f, 0.9f), (start + 0.44f, 1))
            .Turn(star, (start, 140), (start + 0.36f, 0));
        return star.With(new Animator().State("in"));
    }

    /// <param name="folder">The folder of the chest's parts.</param>
    public static Node Chest(string folder, float size, out ChestPicture picture) => new Node("Picture")
        .Holding(
            Rays(size * 1.8f).Inactive().As(out var glow),
            new Node("Closed").Holding(Part(folder, "base", size), Part(folder, "lid", size)).As(out var closed),
            new Node("Opened").Holding(Part(folder, "lid-open", size), Part(folder, "base", size)).Inactive().As(out var opened))
        .With(new ChestPicture { Closed = closed, Opened = opened, Glow = glow }, out picture);

    static Node Part(string folder, string part, float size) => Picture($"{folder}/{part}", size);
}
