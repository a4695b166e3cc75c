using Xunit;

// Engine statics (the running runtime, shared registries) are process-wide.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
