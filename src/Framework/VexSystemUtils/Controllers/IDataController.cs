namespace VexSystemUtils;

/// <summary>Works on the data records that are attached to it through <see cref="DCSExtensions"/>.</summary>
public interface IDataController
{
    void AttachInternal(IDynamicData data);

    void DetachInternal(IDynamicData data);
}

/// <summary>A controller that accepts records of one class only.</summary>
public interface IDataController<in T> : IDataController where T : IDynamicData
{
    void AttachInternal(T data);

    void DetachInternal(T data);

    void IDataController.AttachInternal(IDynamicData data) => AttachInternal((T)data);

    void IDataController.DetachInternal(IDynamicData data) => DetachInternal((T)data);
}
