using Xunit;

// Engine statics (settings, layers, the current runtime) are shared: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
