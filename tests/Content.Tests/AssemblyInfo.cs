using Xunit;

// The city plan is built once and shared by every test of this assembly.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
