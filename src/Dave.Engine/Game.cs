/*
 * Declares a sealed class without state or behaviour of its own.
 */
namespace Dave.Engine;

public sealed class Game;
