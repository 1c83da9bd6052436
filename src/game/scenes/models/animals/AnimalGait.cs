/*
 * Lists five gaits, numbered 0 to 4 in the order written.
 */
namespace Pebblemarch.Scenes;

public enum AnimalGait
{
    Idle,
    Walk,
    Run,
    Special,
    Fly,
}
