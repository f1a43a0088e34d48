namespace ZideridVelora.Common.FBRemote;

/// <summary>A row of <see cref="ABTestCanvas"/>: what is typed into it becomes the key's value.</summary>
internal sealed class ABTestItemDebug : Component
{
    [Authored] internal Label _textName;
    [Authored] internal InputField _inputField;

    public void Init(ConfigKey key, string value) => (_textName.Text, _inputField.Text) = (key.ToString(), value);

    public void EndEdit() => FBRemoteConfig.SetValue(_textName.Text, _inputField.Text);

    protected override void OnCreate() => _inputField.EditEnded += _ => EndEdit();
}
