/*
 * Compares passive types by value and hashes each as its number.
 */
namespace Pebblemarch.Core;

public sealed class PassiveTypeComparer : IEqualityComparer<PassiveType>
{
    public bool Equals(PassiveType x, PassiveType y) => x == y;

    public int GetHashCode(PassiveType obj) => (int)obj;
}
