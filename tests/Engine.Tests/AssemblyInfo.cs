using Xunit;

// Engine statics (registries, the current runtime) are shared by the tests of this assembly.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
