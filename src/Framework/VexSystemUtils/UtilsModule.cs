namespace VexSystemUtils;

/// <summary>Names this assembly for those that look for classes in it.</summary>
public static class UtilsModule;
