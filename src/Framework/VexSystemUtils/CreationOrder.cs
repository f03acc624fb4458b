// This module is not in the default start-up list, so its systems are made when something first asks for them.
[assembly: CreationOrder(
    "SerializationsSystem",
    "DASWaitersProvider",
    "DataAttachmentSystem",
    "ControllerDataSystem",
    "DataStorageSystem",
    "BlockingSystem")]
