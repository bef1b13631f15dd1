namespace Dave.Client;

public static partial class Ui
{
    /// <summary>Turns a label into a countdown: <c>Ui.Timer(Ui.Caption(), out timer)</c>.</summary>
    public static RTLText Timer(RTLText label, out TimerWithDayText timer, bool showsBothParts = false) =>
        label.With(timer = new TimerWithDayText(label, showsBothParts));
}
