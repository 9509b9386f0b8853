namespace Brackwin.Game.Services;

/// <summary>Builds one feature's events. It is listed in <see cref="AnalyticsManager"/> and found by its exact class.</summary>
public abstract class BaseAnalyticsHandler
{
    protected static string UserType => IAPManager.IsAnythingPurchased ? "Payer" : "Free";

    /// <summary>Sends a named event, and then its values as a design path.</summary>
    protected static void Send(string eventName, params (string Name, object Value)[] parameters)
    {
        SendNamed(eventName, parameters);
        SendPath(eventName, parameters.Select(parameter => parameter.Value));
    }

    protected static void SendNamed(string eventName, params (string Name, object Value)[] parameters) =>
        AnalyticsManager.Instance.KeyPairValueEvent(
            eventName,
            new OrderedDictionary<string, string>(parameters.Select(parameter => KeyValuePair.Create(parameter.Name, $"{parameter.Value}"))));

    protected static void SendPath(string eventName, params IEnumerable<object> values) =>
        AnalyticsManager.Instance.NodeBaseEvent(string.Join(':', values.Prepend(eventName)));
}
