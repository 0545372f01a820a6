// Game models are the run's single instances (GameContext.Current): tests start their own context and must not
// run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
