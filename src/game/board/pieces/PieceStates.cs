/*
 * Keeps the state names that pieces pass to their animation calls in one place, so that callers
 * share the exact strings.
 */
namespace Pebblemarch.Board;

/// <summary>The animation states of the board's pieces.</summary>
public static class PieceStates
{
    public const string Appear = "2DAnimal_appear";
    public const string Fusion = "2DAnimal_fusion";
    public const string OpenGoldBox = "2DAnimal_goldbox";
    public const string OpenBox = "2DAnimal_openbox";
    public const string DeclineBox = "2DAnimal_openbox2";
}
