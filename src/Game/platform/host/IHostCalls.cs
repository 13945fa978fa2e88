namespace Coilnest.Game;

/// <summary>Calls into a Java host by class name, method name and type signature, such as "(I)V".</summary>
public interface IHostCalls
{
    /// <summary>Constructs an object and returns a handle to it.</summary>
    object New(string className, string signature, params object?[] args);

    /// <summary>Calls a method of an object made by <see cref="New"/>.</summary>
    object? Call(object target, string method, string signature, params object?[] args);

    object? CallStatic(string className, string method, string signature, params object?[] args);
}
