// Window tests each start a display server and the game; running them one at a time keeps them reliable.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
