namespace Brackwin.Game.Services;

public interface IHaptics
{
    /// <summary>Whether the device can vibrate at all.</summary>
    bool IsSupported { get; }

    /// <summary>Does nothing on a device that can't vibrate.</summary>
    void Perform(int intensity);
}

public interface IGyroscope
{
    bool IsSupported { get; }

    /// <summary>How the device is turned in space.</summary>
    Quaternion Attitude { get; }
}

/// <summary>The pages that the game links to. Their addresses are the platform's to know.</summary>
public enum Link
{
    StorePage,
    PrivacyPolicy,
    TermsOfService,

    /// <summary>A "mailto:" address.</summary>
    SupportMail,
}

public interface ILinkOpener
{
    /// <summary>Empty when none is set.</summary>
    string AddressOf(Link link);

    /// <summary>Opens an https or mailto address, and says whether the system took it. Any other, and any failure, is logged.</summary>
    bool Open(string address);
}
