namespace Dave.Protocol;

/// <summary>The form of a phone number and of the code that is sent to it.</summary>
public static class PhoneRules
{
    public const int PhoneLength = 11;
    public const int CodeLength = 5;
}
