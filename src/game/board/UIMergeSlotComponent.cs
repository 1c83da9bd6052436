namespace Pebblemarch.Board;

// PENDING
public abstract class UIMergeSlotComponent : Component { public enum Type { Animal, GoldBox, AnimalBox, CashBox, SelectBox } public Type type; public int id; }
