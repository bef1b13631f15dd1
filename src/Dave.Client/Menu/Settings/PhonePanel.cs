/*
 * Asks for a string of digits and hands it to onSubmit, unchecked and without closing itself; the
 * receiver checks the length and closes the panel. The step, "phone" or "code", prefixes the text
 * keys, so step "code" uses "codePrompt" and "codeSubmit".
 */
namespace Dave.Client;

/// <summary>Asks for a phone number, or for the code that was sent to it.</summary>
public sealed class PhonePanel : Dialog
{
    private readonly TextField input;

    private PhonePanel(string step, Icon icon, int length, Action<string> onSubmit)
    {
        input = Ui.Input($"{step}Placeholder", length, size: 56);
        (input.DigitsOnly, input.Centred) = (true, true);
        // The field's own submission and the button share one path.
        input.Submitted += _ => Submit();
        this.Named($"{step}Panel").Add(Ui.Dialog(Ui.Title("registerPhone"), Close,
            Ui.Showcase(Tone.Blue, 280, Ui.Picture(icon, 200).Rotated(-8).Bobbing()),
            Ui.Paragraph($"{step}Prompt"),
            input,
            Ui.Button($"{step}Submit", Tone.Green, Submit).Wide(520)));

        void Submit()
        {
            input.Unfocus();
            onSubmit(input.Text);
        }
    }

    /// <summary>What was typed at its last showing.</summary>
    public string Text => input.Text;

    public static PhonePanel ForPhone(Action<string> onSubmit) => new("phone", Icon.Phone, PhoneRules.PhoneLength, onSubmit);

    public static PhonePanel ForCode(Action<string> onSubmit) => new("code", Icon.Envelope, PhoneRules.CodeLength, onSubmit);

    protected override void OnEnable()
    {
        // Cleared on showing rather than on closing, because the phone number is still read while
        // the code is entered.
        input.Text = "";
        input.Focus();
    }
}
