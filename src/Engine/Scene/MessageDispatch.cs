using System.Diagnostics.CodeAnalysis;
using System.Linq.Expressions;
using System.Reflection;

namespace Peekaboo.Engine.Scene;

/// <summary>
/// Finds a component's method by name once per (type, name) and caches a compiled call, so that
/// repeated messages (a cursor hovering every frame) cost no reflection. The methods looked at are
/// those <see cref="Receivers"/> keeps on every component type, so a trimmed build finds the same
/// receivers as a full one.
/// </summary>
internal static class MessageDispatch
{
    /// <summary>The members a message can reach: every instance method, public or not, of a component type.</summary>
    public const DynamicallyAccessedMemberTypes Receivers = DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods;

    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy | BindingFlags.DeclaredOnly;
    private static readonly Dictionary<(Type, string), Action<Component>?> _cache = [];

    public static void Send(Component target, string method)
    {
        var type = target.GetType();
        if (!_cache.TryGetValue((type, method), out var call))
        {
            call = Compile(type, method);
            _cache[(type, method)] = call;
        }
        call?.Invoke(target);
    }

    /// <summary>The first method named <paramref name="method"/> that <paramref name="accepts"/>, on the type itself or else its nearest base type.</summary>
    internal static MethodInfo? Find([DynamicallyAccessedMembers(Receivers)] Type type, string method, Func<ParameterInfo[], bool> accepts)
    {
        foreach (var m in type.GetMethods(Flags))
            if (m.Name == method && !m.IsGenericMethodDefinition && accepts(m.GetParameters())) return m;
        var parent = BaseComponent(type);
        return parent is null ? null : Find(parent, method, accepts);
    }

    /// <summary>
    /// The base type of a component type while it is still a component type. Every such type keeps
    /// the <see cref="Receivers"/> of its own: <see cref="Component"/> asks for them on itself and
    /// all types derived from it, which the analysis cannot see through <see cref="Type.BaseType"/>.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2073", Justification = "Component carries the Receivers annotation for its whole hierarchy; the walk stops above it.")]
    [return: DynamicallyAccessedMembers(Receivers)]
    private static Type? BaseComponent(Type type) =>
        type.BaseType is { } b && typeof(Component).IsAssignableFrom(b) ? b : null;

    private static Action<Component>? Compile([DynamicallyAccessedMembers(Receivers)] Type type, string method)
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
        var type = target.GetType();
        if (!_cache.TryGetValue((type, method), out var call))
        {
            call = Compile(type, method);
            _cache[(type, method)] = call;
        }
        call?.Invoke(target, argument);
    }

    private static Action<Component, T>? Compile([DynamicallyAccessedMembers(MessageDispatch.Receivers)] Type type, string method)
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
