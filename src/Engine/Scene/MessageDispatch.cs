using System.Linq.Expressions;
using System.Reflection;

namespace Peekaboo.Engine.Scene;

/// <summary>
/// Finds a component's method by name once per (type, name) and caches a compiled call, so that
/// repeated messages (a cursor hovering every frame) cost no reflection and no allocation.
/// </summary>
internal static class MessageDispatch
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;
    private static readonly Dictionary<(Type, string), Action<Component>?> _cache = [];

    public static void Send(Component target, string method)
    {
        var key = (target.GetType(), method);
        if (!_cache.TryGetValue(key, out var call))
        {
            call = Compile(key.Item1, method);
            _cache[key] = call;
        }
        call?.Invoke(target);
    }

    internal static MethodInfo? Find(Type type, string method, Func<ParameterInfo[], bool> accepts)
    {
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
                if (m.Name == method && !m.IsGenericMethodDefinition && accepts(m.GetParameters())) return m;
        }
        return null;
    }

    private static Action<Component>? Compile(Type type, string method)
    {
        var m = Find(type, method, p => p.Length == 0)
            ?? Find(type, method, p => p.Length == 1 && (p[0].IsOptional || !p[0].ParameterType.IsValueType || Nullable.GetUnderlyingType(p[0].ParameterType) is not null));
        if (m is null) return null;
        var self = Expression.Parameter(typeof(Component), "self");
        var args = m.GetParameters().Select(p => (Expression)Expression.Default(p.ParameterType));
        var body = Expression.Call(Expression.Convert(self, type), m, args);
        return Expression.Lambda<Action<Component>>(body, self).Compile();
    }
}

/// <summary>The cached calls for messages that carry an argument of type <typeparamref name="T"/>.</summary>
internal static class MessageDispatch<T>
{
    private static readonly Dictionary<(Type, string), Action<Component, T>?> _cache = [];

    public static void Send(Component target, string method, T argument)
    {
        var key = (target.GetType(), method);
        if (!_cache.TryGetValue(key, out var call))
        {
            call = Compile(key.Item1, method);
            _cache[key] = call;
        }
        call?.Invoke(target, argument);
    }

    private static Action<Component, T>? Compile(Type type, string method)
    {
        var self = Expression.Parameter(typeof(Component), "self");
        var arg = Expression.Parameter(typeof(T), "arg");
        var one = MessageDispatch.Find(type, method, p => p.Length == 1 && p[0].ParameterType.IsAssignableFrom(typeof(T)));
        if (one is not null)
        {
            Expression value = one.GetParameters()[0].ParameterType == typeof(T) ? arg : Expression.Convert(arg, one.GetParameters()[0].ParameterType);
            var call = Expression.Call(Expression.Convert(self, type), one, value);
            return Expression.Lambda<Action<Component, T>>(call, self, arg).Compile();
        }
        var none = MessageDispatch.Find(type, method, p => p.Length == 0);
        if (none is null) return null;
        var bare = Expression.Call(Expression.Convert(self, type), none);
        return Expression.Lambda<Action<Component, T>>(bare, self, arg).Compile();
    }
}
