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
    public static void Run(IEnumerable<Assembly> code)
    {
        foreach (var record in code.SelectMany(assembly => assembly.GetTypes()).Where(IsRecord))
        {
            try
            {
                typeof(SaveRecord<>).MakeGenericType(record)
                    .GetMethod(nameof(SaveRecord<>.Rehearse), BindingFlags.NonPublic | BindingFlags.Static)!
                    .Invoke(null, null);
            }
            catch (TargetInvocationException) // Whatever it is, the run meets it again.
            {
            }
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
