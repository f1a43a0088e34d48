namespace ZideridVelora.Common.Utilities;

/// <summary>Acts on an object in the middle of an expression, and returns it.</summary>
internal static class FunctionalExtensions
{
    public static T With<T>(this T self, Action<T> set) => self.Do(set);

    public static T With<T>(this T self, Action<T>? apply, bool when) => apply is null ? self : self.Do(apply, when);

    public static T With<T>(this T self, Action<T>? apply, Func<bool> when) => self.With(apply, when());

    public static T Do<T>(this T self, Action<T> action, bool when = true)
    {
        if (when)
            action(self);
        return self;
    }
}
