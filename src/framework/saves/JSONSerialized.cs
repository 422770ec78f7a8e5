/*
 * Supplies the JSON extension and conversion that SaveRecord calls, while loading, saving and the
 * run's single instance stay in that base.
 */
namespace Ostrel.Saves;

/// <summary>A record kept in an indented ".json" file.</summary>
public abstract class JSONSerialized<T> : SaveRecord<T> where T : JSONSerialized<T>, new()
{
    private protected override string Extension => ".json";

    public void SaveToJSON() => Save();

    private protected override byte[] Encode() => JsonRecord.Write(this);

    private protected override T Decode(byte[] content) => JsonRecord.Read<T>(content);
}
