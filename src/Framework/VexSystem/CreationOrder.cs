[assembly: VexSystem.CreationOrder(nameof(VexSystem.DisableCatchersController))]
