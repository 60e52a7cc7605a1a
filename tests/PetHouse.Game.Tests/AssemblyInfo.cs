// The game keeps its cross-scene flags in static fields, as its behaviours expect: games in one process must run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
