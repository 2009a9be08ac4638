/*
 * Reads, writes and calls non-public members by name. The extensions on an object search its
 * runtime type or the direct base type, and those on a type search its static members. A failed
 * search through them ends in Missing, which logs an exception without throwing it; GetField alone
 * just returns null. A member that is found can still throw, for instance when its value does not
 * cast to T.
 */
using System.Reflection;

namespace Novaquill.Game.Core.Helpers;

/// <summary>Non-public members by name, for debugging. A missing member is logged and reads as the default value.</summary>
internal static class ReflectionExtensions
{
    /// <summary>
    /// Public members are not matched, nor are private ones that a base class declares, which is
    /// why there are separate base type readers.
    /// </summary>
    private const BindingFlags Instance = BindingFlags.NonPublic | BindingFlags.Instance;
    /// <summary>
    /// Without FlattenHierarchy, only static members declared on the very type are found.
    /// </summary>
    private const BindingFlags Static = BindingFlags.NonPublic | BindingFlags.Static;

    public static FieldInfo? GetField(Type? type, string name) => type?.GetField(name, Instance);

    extension(object target)
    {
        public T? GetReflectedField<T>(string name) => ReadField<T>(target, target.GetType(), name);

        // Goes up one level only: for C derived from B derived from A, it finds private fields of
        // B but not of A.
        public T? GetBaseTypeReflectedField<T>(string name) => ReadField<T>(target, target.GetType().BaseType, name);

        public void SetReflectedField(string name, object? value) => FindField(target.GetType(), name)?.SetValue(target, value);

        public T? GetReflectedProperty<T>(string name) => ReadProperty<T>(target, target.GetType(), name);

        public T? GetBaseTypeReflectedProperty<T>(string name) => ReadProperty<T>(target, target.GetType().BaseType, name);

        public void CallViaReflection(string name, params object?[] arguments) =>
            target.CallViaReflection<object>(name, arguments);

        // The search is by name alone, so an overloaded name throws AmbiguousMatchException. A
        // void method returns null, which cannot be cast to a plain value type such as int; the
        // overload without T avoids that by using object.
        public T? CallViaReflection<T>(string name, params object?[] arguments) =>
            target.GetType().GetMethod(name, Instance) is { } method
                ? (T?)method.Invoke(target, arguments)
                : Missing<T>($"Method {name} on object of type {target.GetType().Name} not found");
    }

    extension(Type type)
    {
        public T? GetReflectedStaticField<T>(string name) =>
            FindStaticField(type, name) is { } field ? (T?)field.GetValue(null) : default;

        public void SetReflectedStaticField(string name, object? value) => FindStaticField(type, name)?.SetValue(null, value);

        public T? GetReflectedStaticProperty<T>(string name) =>
            type.GetProperty(name, Static) is { } property
                ? (T?)property.GetValue(null)
                : Missing<T>($"Static property {name} for type {type.Name} not found");

        public void CallStaticViaReflection(string name, params object?[] arguments) =>
            type.CallStaticViaReflection<object>(name, arguments);

        public T? CallStaticViaReflection<T>(string name, params object?[] arguments) =>
            type.GetMethod(name, Static) is { } method
                ? (T?)method.Invoke(null, arguments)
                : Missing<T>($"Static method {name} on type {type.Name} not found");
    }

    private static T? ReadField<T>(object target, Type? type, string name) =>
        FindField(type, name) is { } field ? (T?)field.GetValue(target) : default;

    private static T? ReadProperty<T>(object target, Type? type, string name) =>
        type?.GetProperty(name, Instance) is { } property ? (T?)property.GetValue(target) : MissingField<T>(type, name);

    /// <summary>
    /// After logging, the result is null, so SetReflectedField writes nothing and ReadField returns
    /// the default.
    /// </summary>
    private static FieldInfo? FindField(Type? type, string name) => GetField(type, name) ?? MissingField<FieldInfo>(type, name);

    private static FieldInfo? FindStaticField(Type type, string name) =>
        type.GetField(name, Static) ?? Missing<FieldInfo>($"Static field {name} for type {type.Name} not found");

    private static T? MissingField<T>(Type? type, string name) =>
        Missing<T>($"Field {name} on object of type {type?.Name} not found");

    private static T? Missing<T>(string message)
    {
        Log.Exception(new ArgumentException(message));
        return default;
    }
}
