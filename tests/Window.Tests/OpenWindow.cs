namespace Quorvale.Tests;

/// <summary>Tests that open the window in their own process, which has room for one at a time.</summary>
[CollectionDefinition(nameof(OpenWindow))]
public sealed class OpenWindow;
