// Drawing in software takes every core, so windows take turns.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
