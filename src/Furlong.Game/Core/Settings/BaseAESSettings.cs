namespace OrvexHelper;

public class BaseAESSettings
{
    /// <summary>The key pair of the table files.</summary>
    public Crypto table;

    /// <summary>The key pair of the stored databases and of the cloud save.</summary>
    public Crypto db;
}
