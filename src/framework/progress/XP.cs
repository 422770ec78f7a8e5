namespace Ostrel.Progress;

#pragma warning disable CA1708 // The documented key sits beside the PlayerPrefsKey that it overrides.
public sealed class XP : PlayerPrefsResource
#pragma warning restore CA1708
{
#pragma warning disable IDE1006 // Keeps its documented name.
    public const string playerPrefsKey = "Resource_XP";
#pragma warning restore IDE1006

    protected override string PlayerPrefsKey => playerPrefsKey;

    protected override int DefaultValue => 0;

    /// <summary>A negative count is ignored, where other resources would drop to 0.</summary>
    public override void Set(int count) => Store(count);
}
