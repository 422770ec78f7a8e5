using Velmora.Engine.Storage.Nrbf;

namespace Ostrel.Saves;

/// <summary>A record kept in a binary ".gd" file. Every class, struct and enumeration in it needs a [StoredAs].</summary>
public abstract class BFSerialized<T> : SaveRecord<T> where T : BFSerialized<T>, new()
{
    private protected override string Extension => ".gd";

    public void SaveToFile() => Save();

    private protected override byte[] Encode() => NrbfWriter.Write(this);

    private protected override T Decode(byte[] content) => NrbfReader.Read<T>(content);
}
