namespace Dave.Client;

/// <summary>The device's microphone. It hears nothing, and the system shows it as unused, except while it is open.</summary>
public interface IMicrophone
{
    bool IsPresent { get; }

    /// <returns>False when the system refuses.</returns>
    bool Open();

    /// <summary>Fills the whole buffer with mono samples at the <see cref="Mixer"/>'s rate, if so many have been heard.</summary>
    bool TryRead(Span<float> samples);

    /// <summary>Also drops what was heard but not read.</summary>
    void Close();
}
