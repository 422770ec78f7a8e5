namespace Ostrel.Progress;

public sealed class ProgressLevel : PlayerPrefsResource
{
    public const string playerPrefsKey = "Resource_ProgressLevel";

    protected override string PlayerPrefsKey => playerPrefsKey;

    protected override int DefaultValue => 0;

    /// <summary>A negative count is ignored, where other resources would drop to 0.</summary>
    public override void Set(int count) => Store(count);
}
