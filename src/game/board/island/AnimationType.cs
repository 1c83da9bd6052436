/*
 * Idle comes first, so it is the value of an unset field.
 */
namespace Pebblemarch.Board;

public enum AnimationType { Idle, Walk, Run, SpecialAction, Flying }
