namespace Dave.Server;

/// <summary>Names as a search compares them.</summary>
public static class PlayerNames
{
    /// <summary>Evens out how people type: letter case, the script of digits, and the forms of yeh, kaf and alef.</summary>
    public static string Fold(string text) => string.Concat(text.Trim().Select(letter => letter switch
    {
        'ي' => 'ی',
        'ك' => 'ک',
        'آ' => 'ا',
        _ when char.IsDigit(letter) => (char)('0' + char.GetNumericValue(letter)),
        _ => char.ToLowerInvariant(letter),
    }));
}
