namespace Pebblemarch.Board;

/// <summary>Holds the set-up of scripted animals.</summary>
public sealed class CustomAnimals : Component
{
    public sealed record CustomAnimal(int id, AnimalAIComponent aiComponent, CustomAnimalAI customAnimal, Node go, string path);
}
