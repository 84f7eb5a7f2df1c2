using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>
/// Where each reward code pays: the screens that offer videos register their reward handler here, by code and
/// screen type, when the game is installed. A reward runs the handler on the stored screen only while that
/// screen is alive and of the registered type; otherwise it pays nothing.
/// </summary>
public static class RewardRoutes
{
    private static readonly RunStatic<Dictionary<int, Route>> routes = new(() => []);

    /// <summary>Makes <paramref name="pay"/> the reward of <paramref name="code"/> for screens of type T.</summary>
    public static void Register<T>(int code, Action<T> pay) where T : Component =>
        routes.Value[code] = new Route(typeof(T), screen => pay((T)screen));

    /// <summary>Pays the code's reward to the screen; false (and nothing paid) when that can't be done.</summary>
    internal static bool TryPay(int code, Component? screen, out string why)
    {
        if (!routes.Value.TryGetValue(code, out var route))
        {
            why = "no screen handles that code";
            return false;
        }
        if (!screen.IsAlive())
        {
            why = screen is null ? "no screen is waiting" : "its screen is gone";
            return false;
        }
        if (!route.ScreenType.IsInstanceOfType(screen))
        {
            why = $"the waiting {screen!.GetType().Name} is not a {route.ScreenType.Name}";
            return false;
        }
        why = "";
        Guard.Run(() => route.Pay(screen!), $"reward of code {code}");
        return true;
    }

    private sealed record Route(Type ScreenType, Action<Component> Pay);
}
