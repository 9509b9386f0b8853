/*
 * Defines what a sign-in provider does and implements it for a platform account and for the device
 * id, with what each remembers kept in GameRun.Preferences. LoginManager calls Init, then
 * ExpressLogin, which decides from a stored value alone whether the player is still signed in;
 * Login makes a new attempt, and Logout removes what was stored. Both providers answer through the
 * callback before the call returns. DeviceIdLogin borrows GoogleLogin's settings, so GoogleLogin
 * has to be initialised first.
 */
namespace Brackwin.Game.Services;

public enum LoginType
{
    Google = 0,
    Apple = 1,
    DeviceId = 2,
}

public enum LoginState
{
    LoggedIn = 0,
    LoggedOut = 1,
}

/// <summary>The switch of the account layer. Nothing sets one, so the layer stays off.</summary>
public sealed class GoogleSignInConfig
{
    public bool isActive { get; init; } = true;

    public int unlockLevel { get; init; } = 1;
}

/// <summary>One way of signing in. The accounts are kept only to carry a save between devices, which this build does not do.</summary>
public abstract class BaseLogin
{
    /// <summary>
    /// The start value is spelled out because the zero value of LoginState is LoggedIn, which an
    /// unset property would hold.
    /// </summary>
    public LoginState loginState { get; protected set; } = LoginState.LoggedOut;

    /// <summary>
    /// Resets the state but does not call back. An override has to call the callback exactly once:
    /// without it LoginManager stops at this provider, and a second call would run the rest of the
    /// walk twice.
    /// </summary>
    public virtual void Init(Action<bool> callback) => loginState = LoginState.LoggedOut;

    public virtual void Login(Action<bool> callback)
    {
    }

    public virtual void ExpressLogin(Action<bool> callback)
    {
    }

    public virtual void Logout() => loginState = LoginState.LoggedOut;

    public virtual bool IsInitialized() => true;

    public virtual string? GetAccessToken() => null;
}

/// <summary>Sign-in with a platform account. The desktop has no account service, so an active sign-in always fails.</summary>
public sealed class GoogleLogin : BaseLogin
{
    private const string IdKey = "GOOGLE_ID", TokenKey = "GOOGLEAccessToken", PictureKey = "GoogleUserProfilePictureUrl";
    private const string FirstTimeKey = "firstTimeGoogleSignIn";

    public GoogleSignInConfig? googleSignInConfig { get; set; }

    public bool isAutoSignInProgress { get; private set; }

    public int signInCount { get; private set; }

    private static string Token => GameRun.Preferences.GetString(TokenKey, "");

    public override void Init(Action<bool> callback)
    {
        base.Init(callback);
        // Settings assigned before Init are kept. Otherwise the sign-in is switched off here,
        // unlike in a bare GoogleSignInConfig, whose isActive starts as true.
        googleSignInConfig ??= new GoogleSignInConfig { isActive = false, unlockLevel = 1 };
        // On the path without a sign-in the answer is true, which says only that starting up is
        // done, not that anyone is signed in.
        if (googleSignInConfig.isActive && GameRun.Preferences.GetInt(FirstTimeKey, 0) == 1)
            SignIn(callback);
        else
            callback(true);
    }

    public void SignIn(Action<bool>? callback)
    {
        if (!IsGoogleSignInActive())
        {
            callback?.Invoke(false);
            return;
        }
        signInCount++;
        Log.Error("Google Failed to Authorize your login");
        isAutoSignInProgress = false;
        callback?.Invoke(false);
        // The count carries over between calls. The first active SignIn brings it to 1 and tries
        // again at 1 and 2, so three failures are logged before it stops at 3; a later call makes
        // a single attempt. The retries pass null, so the caller is answered only once.
        if (signInCount <= 2)
            SignIn(null);
    }

    public override void Login(Action<bool> callback) => SignIn(callback);

    public void LoginGooglePlayGames(Action<bool> callback) => SignIn(callback);

    public override void ExpressLogin(Action<bool> callback)
    {
        loginState = Token.Length == 0 ? LoginState.LoggedOut : LoginState.LoggedIn;
        callback(loginState == LoginState.LoggedIn);
    }

    public override void Logout() => SignOut();

    public void SignOut()
    {
        // The state is reset before the token is looked at, so it changes even when nothing is
        // stored and the method returns early.
        loginState = LoginState.LoggedOut;
        if (Token.Length == 0)
            return;
        Log.Info("Sign Out");
        foreach (string key in new[] { TokenKey, IdKey, PictureKey })
            GameRun.Preferences.DeleteKey(key);
    }

    public override string GetAccessToken() => Token;

    public bool IsGoogleSignInActive() => googleSignInConfig?.isActive ?? false;

    public bool IsGoogleLoggedIn() => Token.Length > 0;

    public bool IsGoogleLogOut() => Token.Length == 0;

    public bool IsUserAtRequiredLevel() => (googleSignInConfig?.unlockLevel ?? 1) <= 0;

    public void FirstTimeAutoLogin()
    {
        if (!IsGoogleSignInActive() || IsGoogleLoggedIn() || GameRun.Preferences.GetInt(FirstTimeKey, 0) == 1 || !IsUserAtRequiredLevel())
            return;
        Log.Info("GoogleSignIn Auto Login Start");
        // The flag goes up before SignIn, which lowers it again on its active path; the inactive
        // path, which leaves the flag alone, is ruled out by the check above.
        isAutoSignInProgress = true;
        SignIn(null);
    }

    public void GooglePlatformSignOut()
    {
    }
}

/// <summary>Sign-in with this device's own id. It shares the platform account's switch.</summary>
public sealed class DeviceIdLogin(Func<GoogleSignInConfig?> config) : BaseLogin
{
    private const string IdKey = "DeviceIdLogin", FirstTimeKey = "firstTimeDeviceSignIn";

    public override void Init(Action<bool> callback)
    {
        base.Init(callback);
        // SignIn sets the flag to 1 and SignOut sets it back to 0, so while the switch is on, the
        // next start signs in again unless the player signed out.
        if (IsDeviceIdLoginActive() && GameRun.Preferences.GetInt(FirstTimeKey, 0) == 1)
            SignIn(callback);
        else
            callback(true);
    }

    public void SignIn(Action<bool> callback)
    {
        if (!IsDeviceIdLoginActive())
        {
            callback(false);
            return;
        }
        // The two values have different readers: Init goes by the flag to repeat the sign-in, and
        // ExpressLogin goes by the id to report one that still stands.
        GameRun.Preferences.SetInt(FirstTimeKey, 1);
        GameRun.Preferences.SetString(IdKey, DeviceManager.GetDeviceID());
        callback(true);
        loginState = LoginState.LoggedIn;
    }

    public override void Login(Action<bool> callback) => SignIn(callback);

    public override void ExpressLogin(Action<bool> callback)
    {
        loginState = GameRun.Preferences.GetString(IdKey, "").Length == 0 ? LoginState.LoggedOut : LoginState.LoggedIn;
        callback(loginState == LoginState.LoggedIn);
    }

    public override void Logout() => SignOut();

    public void SignOut()
    {
        Log.Info("Sign Out");
        GameRun.Preferences.DeleteKey(IdKey);
        GameRun.Preferences.SetInt(FirstTimeKey, 0);
        loginState = LoginState.LoggedOut;
    }

    /// <summary>
    /// Asked afresh each time, because the settings may not exist before GoogleLogin.Init has run.
    /// Until then the sign-in counts as off.
    /// </summary>
    public bool IsDeviceIdLoginActive() => config()?.isActive ?? false;
}

public static class DeviceManager
{
    public static string GetDeviceID() => GameRun.Platform.DeviceId;
}
