namespace Dave.Drive;

public sealed class GameDriver;
