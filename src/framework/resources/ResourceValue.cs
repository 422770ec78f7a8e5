namespace Ostrel.Resources;

/// <summary>An amount of one resource, as settings name it.</summary>
public sealed class ResourceValue
{
    /// <summary>The resource's class name, without its namespace.</summary>
    public string resourceType = nameof(Resource);
    public int value;
}
