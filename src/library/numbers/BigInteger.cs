namespace Quorvane.Library;

public sealed class BigInteger; // PENDING
