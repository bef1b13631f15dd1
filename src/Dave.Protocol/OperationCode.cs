namespace Dave.Protocol;

/// <summary>The result of a request. It travels by name under "errorCode".</summary>
public enum OperationCode
{
    OperationDone = 0,
    PlayerNotFound = 1,
    NotYourTurn = 2,
    NotYourSeed = 3,
    MoveUnAvailable = 4,
    GameNotFound = 5,
    ExceptionError = 6,
    NeedTosFirst = 7,
    TosIsAlreadySet = 8,
    GameIsFinished = 9,
    InvalidOperation = 10,
    NoCoin = 11,
    Duplicate = 12,
    PlayerInGame = 13,
    PartyIsFull = 14,
    PartyNotFound = 15,
    CannotChangeBoard = 16,
    CannotReRoll = 17,
    NoLifeRemaining = 18,
    NoGem = 19,
}
