namespace Coilnest.Framework;

/// <summary>What the web-request component hands an agent with a request: a form, and the caller's data.</summary>
/// <param name="Form">Fields to post; null or empty for none.</param>
/// <param name="UserData">What comes back with the request's success or failure event.</param>
public sealed record WebRequestUserData(IReadOnlyDictionary<string, string>? Form, object? UserData);
