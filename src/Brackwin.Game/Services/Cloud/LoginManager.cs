/*
 * Runs the sign-in providers one after another and keeps the list of those that succeeded.
 * InitializeAllLogins(0) starts each provider once the one before has called back;
 * StartExpressLogin(0) then walks the same list to pick up stored sign-ins, and its end reports
 * this manager ready. Later calls go through Find, which gives null for a type without a provider,
 * such as Apple.
 */
namespace Brackwin.Game.Services;

/// <summary>The sign-in providers, in their order. Nothing starts them in this build, so no one is ever signed in.</summary>
public sealed class LoginManager : Manager<LoginManager>
{
    private readonly List<KeyValuePair<LoginType, BaseLogin>> _logins;

    public LoginManager()
    {
        // The device sign-in looks up the Google settings at each use instead of taking them now,
        // because GoogleLogin.Init may be what creates them. Google must therefore stay first in
        // the list.
        var google = new GoogleLogin();
        _logins = [new(LoginType.Google, google), new(LoginType.DeviceId, new DeviceIdLogin(() => GetLogin<GoogleLogin>(LoginType.Google)?.googleSignInConfig))];
    }

    public List<LoginType> LoggedInAccounts { get; } = [];

    public bool IsLoginActiveAndEnable => GetLogin<GoogleLogin>(LoginType.Google)?.googleSignInConfig?.isActive ?? false;

    public bool IsAnyAccountLogin => LoggedInAccounts.Count > 0;

    public void InitializeAllLogins(int index)
    {
        // The answer is ignored, so a provider that fails does not stop the next one, but one that
        // never calls back would end the walk here.
        if (index < _logins.Count)
            _logins[index].Value.Init(_ => InitializeAllLogins(index + 1));
        else
            StartExpressLogin(0);
    }

    public void StartExpressLogin(int index)
    {
        if (index >= _logins.Count)
        {
            OnSelfInitializeComplete();
            return;
        }
        (LoginType type, BaseLogin login) = _logins[index];
        login.ExpressLogin(isLoggedIn =>
        {
            if (isLoggedIn)
                LoggedInAccounts.Add(type);
            StartExpressLogin(index + 1);
        });
    }

    public void Login(LoginType type, Action<bool> callback)
    {
        if (Find(type) is not { } login || !login.IsInitialized())
        {
            callback(false);
            return;
        }
        // Answering from the state avoids a new sign-in and a second entry in LoggedInAccounts.
        if (login.loginState == LoginState.LoggedIn)
        {
            callback(true);
            return;
        }
        login.Login(isLoggedIn =>
        {
            if (isLoggedIn)
                LoggedInAccounts.Add(type);
            callback(isLoggedIn);
        });
    }

    public void CheckForLoginOrCreateNewAccount()
    {
        if (IsAnyAccountLogin)
        {
            Log.Info("Account Login found.. Saving data online");
            return;
        }
        Log.Info("No Account login.. Creating or fetching account..");
        MainUIManager.Instance.ShowView<BufferingScreen>();
        // The first answer can be dropped because LoginWithLoggedInAccount checks the account list
        // itself. It answers in either case, so the screen comes down after success and failure
        // alike.
        Login(LoginType.DeviceId, _ => CloudBackendManager.Instance.LoginWithLoggedInAccount(_ => MainUIManager.Instance.HideView<BufferingScreen>()));
    }

    public bool IsLoggedIn(LoginType type) => Find(type) is { } login && login.IsInitialized() && login.loginState == LoginState.LoggedIn;

    public void LogOut(LoginType type)
    {
        if (Find(type) is { } login && login.IsInitialized())
            login.Logout();
    }

    public string? GetAccessToken(LoginType type) => Find(type) is { } login && login.IsInitialized() ? login.GetAccessToken() : null;

    public T? GetLogin<T>(LoginType type) where T : BaseLogin => Find(type) as T;

    private BaseLogin? Find(LoginType type) => _logins.FirstOrDefault(entry => entry.Key == type).Value;
}
