namespace Ostrel.Miscellaneous;

/// <summary>The stable hash that turns the name of an event, sound, feature or collection into its stored identifier.</summary>
public static class NameHash
{
    public static int Of(string name)
    {
        unchecked
        {
            int even = 5381, odd = 5381;
            for (var i = 0; i < name.Length; i += 2)
            {
                even = ((even << 5) + even) ^ name[i];
                if (i + 1 < name.Length) odd = ((odd << 5) + odd) ^ name[i + 1];
            }
            return even + odd * 1566083941;
        }
    }
}
