namespace OrvexHelper;

// TODO(lead): read these from the device contract.
public static class AndroidHelper
{
    public static int getApiLevel() => 34;

    public static int getShaderLevel() => 45;
}
