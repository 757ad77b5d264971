namespace TavrinUtils;

/// <summary>A plain object that exists once, made when it is first asked for.</summary>
public abstract class Singleton<T> where T : class, new()
{
    public static T Instance => field ??= new T();
}
