// The application's state is per process, so its tests take turns.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
