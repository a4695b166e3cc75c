using Xunit;

// Game singletons and engine statics are shared by the tests of this assembly.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
