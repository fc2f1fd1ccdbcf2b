// The game keeps shared instances and static events, as its managers expect; tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
