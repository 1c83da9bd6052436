namespace Pebblemarch.Engine;

/// <summary>Sorts nodes for cameras and casts. The number is the layer's bit in a mask.</summary>
public enum Layer { Default, Interface, Tutorial, AnimalModel }
