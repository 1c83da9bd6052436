namespace Pebblemarch.Core;

/// <summary>Something saved field by field. No type name is stored, so a saved text cannot choose what is created from it.</summary>
public interface IPlainRecord<TSelf> where TSelf : class, IPlainRecord<TSelf>
{
    static abstract TSelf Read(BinaryReader reader);

    void Write(BinaryWriter writer);
}
