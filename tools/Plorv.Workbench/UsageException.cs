namespace Plorv.Workbench;

/// <summary>A verb was given something it cannot use (an unknown scene, a malformed size): a usage error, not a failure
/// of the game.</summary>
public sealed class UsageException(string message) : Exception(message);
