// The engine and the services are static, so one game exists at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
