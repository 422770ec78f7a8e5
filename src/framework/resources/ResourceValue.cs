using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Resources;

/// <summary>An amount of one resource, as settings name it.</summary>
[SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Justification = "Its public fields are what the scene sets on it, under their documented names.")]
public sealed class ResourceValue
{
    /// <summary>The resource's class name, without its namespace.</summary>
    public string resourceType = nameof(Resource);
    public int value;
}
