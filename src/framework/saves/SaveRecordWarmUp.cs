using System.Reflection;

namespace Ostrel.Saves;

/// <summary>
/// The first record that a run reads or writes costs tens of milliseconds more than the next, and each record's first some
/// more: the code that reads and writes records, and the shape of each, are learnt then. A worker can do that while the
/// window opens, with records of its own that it throws away, so that the systems' start only reads.
/// </summary>
public static class SaveRecordWarmUp
{
    /// <param name="code">Searched for the save records.</param>
    /// <returns>Each record that cannot be written and read back, even with its fields left empty, and why.</returns>
    public static IReadOnlyList<string> Run(IEnumerable<Assembly> code)
    {
        var faults = new List<string>();
        foreach (var record in code.SelectMany(assembly => assembly.GetTypes()).Where(IsRecord))
        {
            var rehearse = typeof(SaveRecord<>).MakeGenericType(record)
                .GetMethod(nameof(SaveRecord<>.Rehearse), BindingFlags.NonPublic | BindingFlags.Static)!;
            if (Rehearse(rehearse, withDefaults: true) == null) continue;
            if (Rehearse(rehearse, withDefaults: false) is { } fault) faults.Add($"{record.Name}: {fault}");
        }
        return faults;
    }

    // A run meets whatever goes wrong again, with the record's file.
    static string? Rehearse(MethodInfo rehearse, bool withDefaults)
    {
        try
        {
            rehearse.Invoke(null, [withDefaults]);
            return null;
        }
        catch (TargetInvocationException exception)
        {
            return exception.GetBaseException().Message;
        }
    }

    static bool IsRecord(Type type)
    {
        if (type.IsAbstract || type.IsGenericTypeDefinition) return false;
        for (var ancestor = type.BaseType; ancestor != null; ancestor = ancestor.BaseType)
        {
            if (ancestor.IsGenericType && ancestor.GetGenericTypeDefinition() == typeof(SaveRecord<>)) return ancestor.GenericTypeArguments[0] == type;
        }
        return false;
    }
}
